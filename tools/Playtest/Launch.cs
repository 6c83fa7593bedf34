using System.Runtime.CompilerServices;
using Hangtime.Content;

namespace Hangtime.Playtest;

/// <summary>
/// The real game without a window, on a simulated clock and in a temporary data folder. The game keeps much in static
/// fields, so a process has room for only one.
/// </summary>
internal sealed class Launch : IDisposable
{
    private readonly DirectoryInfo _folder;
    private readonly bool _keepFolder;
    private int _errors;

    /// <param name="device">Changes what the device services report, as a window's host does.</param>
    /// <param name="dataFolder">A data folder to play in and keep; without one, a new one that is deleted after.</param>
    public Launch(long seed = 1, Func<DeviceProfile, DeviceProfile>? device = null, string? dataFolder = null)
    {
        (_folder, _keepFolder) = dataFolder is null
            ? (Directory.CreateTempSubdirectory("hangtime-"), false)
            : (Directory.CreateDirectory(dataFolder), true);
        Log.Written += OnLogged;
        var profile = new DeviceProfile(GameContent.PackageId, GameContent.Version, _folder.FullName);
        GameLoop.Boot(device?.Invoke(profile) ?? profile, seed);
        GameContent.Register();
        Hangtime.Content.Scenes.TrackCode.CompileAhead();
    }

    public float FrameLength { get; init; } = 1 / 60f;

    /// <summary>Called after every frame that this runs, for a window to draw it.</summary>
    public Action? FrameDone { get; set; }

    /// <summary>How many exceptions the game has logged. Each is also printed to the error stream.</summary>
    public int Errors => _errors;

    public void Dispose()
    {
        GameLoop.Quit();
        Log.Written -= OnLogged;
        if (!_keepFolder)
            _folder.Delete(recursive: true);
    }

    /// <summary>Runs for some simulated seconds, and at least one frame.</summary>
    public void RunFor(float seconds)
    {
        float ran = 0;
        do
        {
            GameLoop.Frame(FrameLength);
            FrameDone?.Invoke();
            ran += FrameLength;
        }
        while (ran < seconds);
    }

    /// <param name="limit">In simulated seconds.</param>
    /// <exception cref="TimeoutException">Names what was waited for.</exception>
    public void RunUntil(Func<bool> done, float limit = 10, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (float waited = 0; !done(); waited += FrameLength)
        {
            if (waited > limit)
                throw new TimeoutException($"Gave up after {limit} s of waiting for {what}");
            GameLoop.Frame(FrameLength);
            FrameDone?.Invoke();
        }
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception)
            return;

        Interlocked.Increment(ref _errors);
        Console.Error.WriteLine(entry);
    }
}
