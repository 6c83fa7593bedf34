using System.Runtime.InteropServices;
using Hangtime.Desktop.Input;
using Hangtime.Desktop.Rendering;
using Raylib_cs;

namespace Hangtime.Desktop;

/// <summary>The game's one window: it shows the engine's pictures and feeds it the keyboard, mouse and pad.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string OpenGlMissing = "65542";
    private const string OpenGlTooOld = "65543";

    private readonly FrameRenderer _renderer;
    private bool _wasFocused = true;
    private bool _framePending;

    /// <summary>Ask <see cref="Screen.WhyUnusable"/> first: without a screen this ends the process.</summary>
    /// <param name="fitScreen">Whether to fit the window to the screen, as a player's is; a picture keeps the size asked.</param>
    public Window(string title, int width = 1280, int height = 720, bool waitForScreen = true, bool fitScreen = false)
    {
        NativeHeap.Share();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (CountsInPoints ? ConfigFlags.HighDpiWindow : 0)
            | (waitForScreen ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, title);
        if (fitScreen)
            FitToScreen(new Vector2(width, height));
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        Display.Photographer = _renderer = new FrameRenderer();
        FillThreads.YieldToGame();
        ReportSize();
    }

    public static string DriverName => Driver.Name;

    public static int GraphicsMemoryMb => Driver.MemoryMb;

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public int DrawCalls => _renderer.DrawCalls;

    // Elsewhere a window is measured in pixels already, and the library's own scaling only misplaces the pointer.
    private static bool CountsInPoints => OperatingSystem.IsMacOS();

    /// <summary>Hands the engine whatever the player has done since the last call.</summary>
    public void ReportInput()
    {
        bool clicked = PendingClick.IsWaiting();
        Raylib.PollInputEvents();
        ReportSize();
        Keyboard.Report();
        Mouse.Report(clicked);

        // A pad has no focus of its own, and would go on driving behind another window.
        bool focused = Raylib.IsWindowFocused();
        if (focused)
            GamePad.Report();
        else if (_wasFocused)
            Controls.ReleaseAll();
        _wasFocused = focused;
    }

    public void Draw()
    {
        // A software driver fills the pixels on threads of its own. Shown at the start of the next frame rather than
        // at once, a frame is still being filled while the game works out the next one, instead of the game waiting.
        if (_framePending)
            Raylib.SwapScreenBuffer();
        _renderer.Draw();
        _framePending = Driver.IsSoftware;
        if (_framePending)
            Gl.Flush();
        else
            Raylib.SwapScreenBuffer();
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose()
    {
        Display.Photographer = null;
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitToScreen(Vector2 laidOut)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float density = CountsInPoints ? 1 : Raylib.GetWindowScaleDPI().Y;
        Vector2 size = WindowFit.Size(laidOut, screen, density);
        if (size == laidOut)
            return;

        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void ReportSize() => Display.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning($"[Window] {message}");

        // These are the only sign of a driver that is missing or too old, and the library crashes right after them.
        if (message.Split(' ') is ["GLFW:", "Error:", OpenGlMissing or OpenGlTooOld, ..])
        {
            Console.Error.WriteLine(Screen.NoOpenGl);
            Environment.Exit(1);
        }
    }
}
