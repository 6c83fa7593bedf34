using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Hangtime.Content;

namespace Hangtime.Tests.Support;

/// <summary>
/// Boots the loop on a simulated clock, in an empty scene and a data folder of its own. A test fails if anything logs
/// an exception that it did not take with <see cref="TakeExceptions"/>.
/// </summary>
public abstract class GameTest : IDisposable
{
    private readonly List<LogEntry> _logged = [];
    private readonly bool _ownsFolder;

    /// <param name="dataFolder">The folder of an earlier launch, to boot from what it saved.</param>
    protected GameTest(string? dataFolder = null, Platform platform = Platform.Desktop)
    {
        if (AssemblyLoadContext.GetLoadContext(GetType().Assembly) == AssemblyLoadContext.Default)
            throw new InvalidOperationException("Tests that boot the loop need [GameFact] or [GameTheory].");

        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("hangtime-").FullName;
        Log.Written += Record;
        var device = new DeviceProfile(GameContent.PackageId, GameContent.Version, DataFolder) { Platform = platform };
        GameLoop.Boot(device, 1);
        GameContent.Register();
        LoadScene("Test", _ => { });
    }

    public string DataFolder { get; }

    public float FrameLength { get; set; } = 1 / 60f;

    public void Dispose()
    {
        GameLoop.Quit();
        if (_ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        if (TakeExceptions() is [var first, ..])
            Assert.Fail(first);
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts components in play together, on a new object of the active scene.</summary>
    public static SceneObject Spawn(params ReadOnlySpan<Component> components) =>
        new SceneObject("Subject", components).Enter();

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            GameLoop.Frame(FrameLength);
    }

    /// <summary>Runs for that much real time.</summary>
    public void RunFor(float seconds) => RunFrames((int)MathF.Round(seconds / FrameLength));

    /// <returns>The real time that it took.</returns>
    public float RunUntil(Func<bool> done, float limit = 10, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        int frames = 0;
        for (; !done(); frames++)
        {
            if (frames * FrameLength > limit)
                Assert.Fail($"Still waiting after {limit} s for {what}");
            RunFrames();
        }

        return frames * FrameLength;
    }

    public Scene LoadScene(string name, Action<Scene> build, LoadMode mode = LoadMode.Single)
    {
        World.Register(name, build);
        SceneChange change = World.Load(name, mode)!;
        RunUntil(() => change.IsDone);
        return change.Scene;
    }

    /// <summary>Presses and releases a control, and runs the two frames that see it.</summary>
    public void Tap(Control control)
    {
        Controls.Press(control);
        Controls.Release(control);
        RunFrames(2);
    }

    public long BytesAllocatedIn(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public List<string> Logged(LogLevel level)
    {
        lock (_logged)
            return [.. _logged.Where(entry => entry.Level == level).Select(entry => entry.Text)];
    }

    public List<string> TakeExceptions()
    {
        lock (_logged)
        {
            List<string> exceptions = Logged(LogLevel.Exception);
            _logged.RemoveAll(entry => entry.Level == LogLevel.Exception);
            return exceptions;
        }
    }

    private void Record(LogEntry entry)
    {
        lock (_logged)
            _logged.Add(entry);
    }
}
