namespace Hangtime.Engine;

/// <summary>The order of a frame. A window and a test drive it alike: by saying how much time has passed.</summary>
public static class GameLoop
{
    private static Thread? _mainThread;

    /// <summary>Whether the caller is on the thread that booted the loop, the only one that may touch scenes.</summary>
    public static bool IsOnMainThread => Thread.CurrentThread == _mainThread;

    /// <summary>Whether the application is in the background, where it gets no frames.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Set by the game to ask the host to <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; set; }

    public static void Boot(DeviceProfile device, long seed)
    {
        _mainThread = Thread.CurrentThread;
        Device.Profile = device;
        Rng.Game = new Rng(seed);
        Log.Open(device.DataFolder);
        FolderLock.Take(device.DataFolder);
        Preferences.Load();
    }

    /// <summary>Runs one frame up to the point where the host draws it.</summary>
    public static void Frame(float seconds)
    {
        if (IsPaused)
            return;

        Clock.BeginFrame(seconds);
        Mixer.Advance();
        World.AdvanceChanges();
        Lifecycle.StartPending();
        Controls.BeginFrame();

        // Nothing is on show for a pointer or a key to reach, and surveying the interface costs a walk of all of it.
        if (!Display.Unseen)
            Canvas.DispatchInput();

        while (Clock.EnterPhysicsStep())
        {
            Simulation.BeginStep();
            Lifecycle.PhysicsStep();
            Tween.AdvanceAll();
            Simulation.Step();
            Routine.ResumeAfterPhysicsStep();
        }

        Simulation.BeginFrame();
        Lifecycle.Frame();
        Routine.ResumeForFrame();
        Tween.AdvanceAll();
        Lifecycle.LateFrame();
        if (!Display.Unseen)
            Canvas.ArrangeAll();
        Routine.ResumeAtEndOfFrame();
        Lifecycle.DestroyPending();
        Simulation.EndFrame();
        Mixer.Publish();
        Preferences.EndFrame();
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        World.Broadcast(Callback.AppPause);
        Mixer.Publish();
        Preferences.Flush();
    }

    public static void Quit()
    {
        World.Broadcast(Callback.AppQuit);
        World.CloseAll();
        Preferences.Flush();
        FolderLock.Release();
    }
}
