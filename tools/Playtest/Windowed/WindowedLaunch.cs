using System.Diagnostics;
using System.Runtime.CompilerServices;
using Hangtime.Content;
using Hangtime.Desktop;

namespace Hangtime.Playtest.Windowed;

/// <summary>
/// The real game in a real window, drawn by the desktop renderer, with the device services reporting that window's
/// graphics memory as the game's own host does.
/// </summary>
internal sealed class WindowedLaunch : IDisposable
{
    private readonly Window _window;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastFrame;
    private (Results Results, DirectoryInfo Folder)? _pictures;

    private WindowedLaunch(Window window, Launch game) => (_window, Game) = (window, game);

    public Launch Game { get; }

    public int DrawCalls => _window.DrawCalls;

    /// <summary>Bytes allocated so far by the window and the renderer, as apart from the game.</summary>
    public long WindowBytes { get; private set; }

    /// <summary>When set, each frame lasts this long in game time; otherwise as long as it really took.</summary>
    public float? FrameLength { get; set; }

    /// <param name="dataFolder">A data folder to play in and keep; without one, a new one that is deleted after.</param>
    /// <returns>Null, after printing why, when there is no display to open a window on.</returns>
    public static WindowedLaunch? Open(int width, int height, long seed = 1, string? dataFolder = null)
    {
        if (Screen.WhyUnusable() is { } reason)
        {
            Console.Error.WriteLine(reason);
            return null;
        }

        var window = new Window(GameContent.Title, width, height, waitForScreen: false);
        var game = new Launch(
            seed,
            profile => profile with
            {
                SystemMemoryMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
                GraphicsMemoryMb = Window.GraphicsMemoryMb,
            },
            dataFolder);
        return new WindowedLaunch(window, game);
    }

    /// <summary>
    /// Opens the window for a command that takes pictures, makes an empty folder for them and loads the first scene.
    /// </summary>
    /// <param name="frameLength">The game time of each frame; null for as long as it really took.</param>
    /// <returns>Null, after reporting a failure, when there is no display.</returns>
    public static WindowedLaunch? ForPictures(
        Results results, DirectoryInfo folder, int width, int height, long seed = 1, float? frameLength = 1 / 60f)
    {
        folder.Create();
        WindowedLaunch? window = Open(width, height, seed);
        if (window is null)
        {
            results.Add(new { file = "", error = "no display" }, passed: false);
            return null;
        }

        (window.FrameLength, window._pictures) = (frameLength, (results, folder));
        World.Load(0);
        return window;
    }

    /// <summary>Has the game's own frames, run on its simulated clock, drawn in the window as well.</summary>
    /// <param name="every">Draws one frame in this many: a long soak needs every scene drawn, not every frame of it.</param>
    public void DrawSimulatedFrames(int every = 1)
    {
        int frame = 0;
        Game.FrameDone = every <= 1 ? _window.Draw : () =>
        {
            if (frame++ % every == 0)
                _window.Draw();
        };
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Saves what the window shows now as a picture.</summary>
    /// <returns>The picture's path.</returns>
    public static string Photograph(DirectoryInfo folder, string name)
    {
        string path = Path.Join(folder.FullName, name + ".png");
        File.WriteAllBytes(path, Png.Encode(Display.Photograph()));
        return path;
    }

    /// <summary>Saves a picture in the folder given when the window was opened, and reports it, failed when the game has
    /// written an error so far.</summary>
    public void Shoot(string name, bool passed = true)
    {
        (Results results, DirectoryInfo folder) = _pictures ?? throw new InvalidOperationException("Not opened for pictures");
        results.Add(new { file = Photograph(folder, name) }, passed: passed && Game.Errors == 0);
    }

    /// <summary>Clicks a control through the game's own frames, with window frames around it to draw the change.</summary>
    /// <remarks>The window would otherwise report the real pointer over the injected one.</remarks>
    public void Click(Component control)
    {
        Frames(2);
        Opening.Click(Game, control);
        Frames(2);
    }

    /// <returns>The real seconds that the frame took, drawing included.</returns>
    public double Frame()
    {
        double now = _watch.Elapsed.TotalSeconds, seconds = now - _lastFrame;
        _lastFrame = now;
        // Every thread's: the renderer builds the overlay on one of its own.
        long before = GC.GetTotalAllocatedBytes(precise: true);
        _window.ReportInput();
        long between = GC.GetTotalAllocatedBytes(precise: true);
        GameLoop.Frame(FrameLength ?? (float)Math.Clamp(seconds, 1e-4, 0.1));
        long after = GC.GetTotalAllocatedBytes(precise: true);
        _window.Draw();
        WindowBytes += between - before + GC.GetTotalAllocatedBytes(precise: true) - after;
        return _watch.Elapsed.TotalSeconds - now;
    }

    /// <exception cref="TimeoutException">Names what was waited for.</exception>
    public void RunUntil(Func<bool> done, float limit = 30, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !done(); Frame())
        {
            if (waited.Elapsed.TotalSeconds > limit)
                throw new TimeoutException($"Gave up after {limit} s of waiting for {what}");
        }
    }

    public void RunFor(double seconds)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < seconds;)
            Frame();
    }

    public void Dispose()
    {
        Game.Dispose();
        _window.Dispose();
    }
}
