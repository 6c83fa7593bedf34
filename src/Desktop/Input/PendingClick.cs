using System.Runtime.InteropServices;

namespace Hangtime.Desktop.Input;

/// <summary>
/// The window library keeps only the last state of a mouse button, so a tap on a touch pad can come and go unseen
/// between two frames. This looks for the press in the system's own queue, just before the library empties it.
/// </summary>
internal static unsafe partial class PendingClick
{
    private const int X11ButtonPress = 4;
    private const int X11LeftButton = 1;
    private const int X11ButtonOffset = 84;
    private const uint WindowsLeftButtonDown = 0x0201;

    // Room for an event of either system.
    private const int EventSize = 192;

    public static bool IsWaiting()
    {
        byte* scratch = stackalloc byte[EventSize];
        if (OperatingSystem.IsWindows())
            return PeekMessageW(scratch, 0, WindowsLeftButtonDown, WindowsLeftButtonDown, 0) != 0;

        bool found = false;
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is var display and not 0)
            XCheckIfEvent(display, scratch, &NotePress, &found);
        return found;
    }

    // It never claims an event, so the whole queue is looked at and left as it was.
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, byte* queued, bool* found)
    {
        *found |= *(int*)queued == X11ButtonPress && *(int*)(queued + X11ButtonOffset) == X11LeftButton;
        return 0;
    }

    [LibraryImport("user32.dll")]
    private static partial int PeekMessageW(byte* message, nint window, uint first, uint last, uint remove);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial void XCheckIfEvent(
        nint display, byte* claimed, delegate* unmanaged<nint, byte*, bool*, int> claim, bool* state);
}
