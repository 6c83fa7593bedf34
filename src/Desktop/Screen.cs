using System.Runtime.InteropServices;

namespace Hangtime.Desktop;

/// <summary>The window library crashes when it cannot open a window, so we find out first.</summary>
public static unsafe class Screen
{
    public const string NoOpenGl = "Hangtime needs a display with OpenGL 3.3, which this one does not offer.";

    /// <returns>One line for the player, or null when a window can be opened.</returns>
    public static string? WhyUnusable()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11))
            return "Hangtime needs a display, but the X11 library (libX11.so.6) is not installed.";

        // The connection is left open: a bare X server restarts when its last client leaves.
        nint display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display == 0)
            return "Hangtime needs a display, but none could be opened. Start it from a desktop session.";

        return NativeLibrary.TryLoad("libGL.so.1", out _) ? null : NoOpenGl;
    }
}
