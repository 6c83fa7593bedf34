/*
 * Opens the window, boots the game, then runs one frame after another until the window is closed
 * or a quit is requested. The window must exist before the boot, which reads the graphics memory
 * and driver name from it. Signals only raise the loop's quit flag, so they end the game by the
 * same path as any other quit. The exit code is 0 after a normal end and 1 when the screen is
 * unusable or a frame throws.
 */
using System.Runtime.InteropServices;
using Hangtime.Content;
using Hangtime.Desktop.Audio;

namespace Hangtime.Desktop;

/// <summary>Runs the game in a window, on the real clock, until it is told to quit.</summary>
internal static class Host
{
    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromMilliseconds(50);

    public static int Play(Options options)
    {
        if (Screen.WhyUnusable() is { } reason)
        {
            Console.Error.WriteLine(reason);
            return 1;
        }

        if (options.Verbose)
            Log.Written += entry => Console.WriteLine(entry);

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit);
        using var window = new Window(GameContent.Title, fitScreen: true);
        Boot(options);
        using var speakers = new SoundDevice();
        try
        {
            Loop(window);
            return 0;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Console.Error.WriteLine($"Hangtime has to stop: {failure.Message} The log is in {options.DataFolder}.");
            return 1;
        }
        finally
        {
            // Runs before the using declarations dispose the speakers and then the window, so both
            // still exist while the game quits.
            GameLoop.Quit();
        }
    }

    private static void Boot(Options options)
    {
        string desktop = Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory);
        // Shifting by 20 bits turns bytes into mebibytes: 8 GiB becomes 8192.
        var device = new DeviceProfile(GameContent.PackageId, GameContent.Version, options.DataFolder)
        {
            Platform = options.Platform,
            SystemMemoryMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            GraphicsMemoryMb = Window.GraphicsMemoryMb,
            DesktopFolder = desktop == "" ? null : desktop,
        };

        Clock.Date = DateTimeOffset.Now;
        GameLoop.Boot(device, options.Seed);
        Log.Info($"{GameContent.Title} {device.Version} on {Window.DriverName}, seed {options.Seed}");
        Device.LinkOpened += Browser.Open;
        GameContent.Register();
        Hangtime.Content.Scenes.TrackCode.CompileAhead();
        World.Load(0);
    }

    private static void Loop(Window window)
    {
        var pacer = new FramePacer();
        while (!window.CloseRequested && !GameLoop.QuitRequested)
        {
            // Measured even while paused, so the time of each nap is discarded with its round and
            // the game doesn't leap ahead on resuming.
            float seconds = pacer.WaitForNextFrame(Display.FrameRateLimit);
            window.ReportInput();
            Clock.Date = DateTimeOffset.Now;
            GameLoop.SetPaused(window.IsMinimised);
            if (GameLoop.IsPaused)
            {
                Thread.Sleep(NapWhileMinimised);
                continue;
            }

            GameLoop.Frame(seconds);
            window.Draw();
            if (Controls.WentDown(Control.F11))
                window.ToggleFullScreen();
        }
    }

    /// <summary>
    /// Cancel stops the signal's default action, which would end the process before the loop could
    /// leave and clean up.
    /// </summary>
    private static void RequestQuit(PosixSignalContext signal) => signal.Cancel = GameLoop.QuitRequested = true;
}
