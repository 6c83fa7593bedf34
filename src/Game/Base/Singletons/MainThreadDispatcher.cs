namespace Base;

/// <summary>Takes work from any thread and runs it, in order, on the main thread's next frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    /// <summary>
    /// Has no effect: work must never be lost to a scene load, so the queue always outlives its scene.
    /// </summary>
    public bool dontDestroyOnLoad = true;

    private static readonly Queue<IEnumerator<Wait>> _executionQueue = new();
    private static volatile MainThreadDispatcher? instance;

    // How many are queued, as last written under the lock.
    private static int _queued;

    /// <summary>Makes the queue from its template if need be, which only the main thread may do.</summary>
    public static bool IsExist
    {
        get
        {
            if (!instance.IsAlive() && GameLoop.IsOnMainThread)
                Assets.Get<Template>(nameof(MainThreadDispatcher))?.Copy();
            return instance.IsAlive();
        }
    }

    public static void Enqueue(Action? action) => Enqueue(action is null ? null : ActionWrapper(action));

    /// <summary>Queues the start of a routine, which then runs on the queue's own object.</summary>
    public static void Enqueue(IEnumerator<Wait>? routine)
    {
        if (!IsExist)
        {
            throw new InvalidOperationException(
                "MainThreadDispatcher could not find the MainThreadDispatcher object. Please add it to the scene.");
        }

        if (routine is null)
            return;

        lock (_executionQueue)
        {
            _executionQueue.Enqueue(routine);
            _queued = _executionQueue.Count;
        }
    }

    public static IEnumerator<Wait> ActionWrapper(Action? action)
    {
        action?.Invoke();
        yield return Wait.NextFrame;
    }

    protected override void OnCreate()
    {
        if (this.IsFirstOfItsKind(instance))
            instance = this;
    }

    // Work that fails ends this frame's drain; the rest stays queued for the next.
    protected override void OnFrame()
    {
        // Nearly every frame finds nothing queued, and need not take the lock to see it. Work queued while this looks
        // is seen a frame later.
        if (Volatile.Read(ref _queued) == 0)
            return;

        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out IEnumerator<Wait>? routine))
            {
                _queued = _executionQueue.Count;
                Run(routine);
            }
        }
    }
}
