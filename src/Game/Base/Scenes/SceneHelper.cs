/*
 * Runs scene changes as routines that unload, load and activate in turn, with short waits between.
 * LoadScene starts DOLoadScene on the live instance; that waits for Swap and then reports the
 * outcome. Separately, the world's load and unload events drive isLoaded, which can turn true
 * while Swap is still waiting to activate the scene.
 */
namespace Base;

/// <summary>Swaps the one scene that stands beside the main scene: the garage for a level, and back.</summary>
public sealed class SceneHelper : Component
{
    /// <summary>False from any load or unload until a frame after the last load.</summary>
    public static bool isLoaded;

    /// <summary>
    /// Position 0 belongs to the main scene, which DOUnload makes active again.
    /// </summary>
    private const int SwappedPosition = 1;
    private const float Breath = 0.125f;
    private const float LongBreath = 0.25f;
    private const float ActivationLimit = 3;

    public static event Action? OnLoadSceneCompleted;

    public static SceneHelper? instance
    {
        get => field.IfAlive();
        private set;
    }

    private static Scene? Swapped => World.Scenes.ElementAtOrDefault(SwappedPosition);

    /// <summary>
    /// Without a live instance nothing runs, and the callback is not called either.
    /// </summary>
    public static void LoadScene(string sceneName, Action<bool>? callback = null) =>
        instance?.Run(DOLoadScene(sceneName, callback));

    public static void Unload(int index) => instance?.Run(DOUnload(index));

    /// <summary>
    /// Replaces the second scene and makes it active. After a failure, what was already done stays done.
    /// </summary>
    public static IEnumerator<Wait> DOLoadScene(string sceneName, Action<bool>? callback = null)
    {
        // Swap has several early exits and calls back only from its last line, so leaving by any
        // of them keeps this false.
        bool succeeded = false;
        yield return Wait.For(Swap(sceneName, () => succeeded = true));

        callback?.Invoke(succeeded);
        if (succeeded)
            OnLoadSceneCompleted?.Invoke();
    }

    /// <summary>Unloads the scene at a position, if there is one, and makes the first scene active.</summary>
    public static IEnumerator<Wait> DOUnload(int index)
    {
        if (World.Scenes.ElementAtOrDefault(index) is { } scene)
        {
            // When the unload cannot start, the active scene is left as it is.
            if (World.Unload(scene) is not { } unload)
                yield break;

            yield return Wait.Until(() => unload.IsDone);
            yield return Wait.Seconds(LongBreath);
            Assets.ReleaseUnused();
        }

        // Also reached when no scene stands at the index: with one scene loaded, DOUnload(1) only
        // makes that scene active.
        World.ActiveScene = World.Scenes[0];
        yield return Wait.Seconds(LongBreath);
    }

    protected override void OnCreate()
    {
        // A duplicate leaves before subscribing; otherwise each scene event would be handled
        // twice.
        if (!this.IsFirstOfItsKind(instance))
            return;

        instance = this;
        World.SceneLoaded.Add(OnSceneLoaded);
        World.SceneUnloaded.Add(OnSceneUnloaded);
    }

    protected override void OnDestroy()
    {
        World.SceneLoaded.Remove(OnSceneLoaded);
        World.SceneUnloaded.Remove(OnSceneUnloaded);
    }

    private static IEnumerator<Wait> Swap(string sceneName, Action onSuccess)
    {
        yield return Wait.Seconds(Breath);

        // The old scene must go first so that the new one takes its position: main and garage
        // become main alone, then main and level.
        if (Swapped is { } old)
        {
            if (World.Unload(old) is not { } unload)
                yield break;

            yield return Wait.Until(() => unload.IsDone);
            yield return Wait.Seconds(Breath);
            Assets.ReleaseUnused();
        }

        if (World.Load(sceneName, LoadMode.Additive) is not { } load)
            yield break;

        yield return Wait.Until(() => load.IsDone);
        if (load.Failed)
            yield break;

        yield return Wait.Seconds(Breath);

        // Read afresh, so this is now the scene just loaded.
        if (Swapped is { } arrived)
        {
            yield return Wait.EndOfFrame;

            // Bounds the wait: starting at 10 seconds, it gives up at 13 and the swap counts as
            // failed.
            float deadline = Clock.Time + ActivationLimit;
            yield return Wait.Until(() => arrived.IsLoaded || Clock.Time >= deadline);
            if (!arrived.IsLoaded)
                yield break;

            World.ActiveScene = arrived;
        }

        yield return Wait.Seconds(Breath);
        Assets.ReleaseUnused();
        onSuccess();
    }

    private static IEnumerator<Wait> MarkLoadedNextFrame()
    {
        yield return Wait.NextFrame;
        isLoaded = true;
    }

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info($"OnSceneLoaded: {scene.Name}");
        isLoaded = false;
        Run(MarkLoadedNextFrame());
    }

    /// <summary>
    /// Nothing sets the flag again until another scene loads, so it stays false after a lone
    /// DOUnload.
    /// </summary>
    private void OnSceneUnloaded(Scene scene)
    {
        Log.Info($"OnSceneUnloaded: {scene.Name}");
        isLoaded = false;
    }
}
