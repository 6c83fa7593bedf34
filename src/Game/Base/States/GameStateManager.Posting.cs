namespace Base;

// The static forms are for code; the Set forms are for a scene's author to bind to buttons.
public sealed partial class GameStateManager
{
    private static GameStateManager Required => instance ?? throw new InvalidOperationException(
        "GameStateManager could not find the GameStateManager object. "
        + "Please add the object \"Base/GameStateManager\" to the scene.");

    /// <param name="force">Passes through None, so that Main is announced even from the menu itself.</param>
    public static void Main(bool force = false, object? data = null)
    {
        if (force)
            Required.ChangeTo(GameState.None);
        Post(GameState.Main, data);
    }

    public static void Load(object? data = null) => Post(GameState.Load, data);

    public static void Init(object? data = null) => Post(GameState.Init, data);

    public static void Ready(object? data = null) => Post(GameState.Ready, data);

    public static void Play(object? data = null) => Post(GameState.Play, data);

    /// <summary>Unlike the other posts, it keeps the data of the one before and needs no manager.</summary>
    public static void Pause() => CurrentState = GameState.Pause;

    public static void Restart(object? data = null) => Post(GameState.Restart, data);

    public static void Revice(bool isCheckpoint, object? data = null) =>
        Post(isCheckpoint ? GameState.ReviceCheckPoint : GameState.ReviceContinue, data);

    public static void WaitGameOver(object? data = null) => Post(GameState.WaitGameOver, data);

    public static void GameOver(object? data = null) => Post(GameState.GameOver, data);

    public static void WaitComplete(object? data = null) => Post(GameState.WaitComplete, data);

    public static void Complete(object? data = null) => Post(GameState.Complete, data);

    public static void Next(object? data = null) => Post(GameState.Next, data);

    public static void Shop(object? data = null) => Post(GameState.Shop, data);

    public static void Other(object? data = null) => Post(GameState.Other, data);

    public void SetMain(bool force) => Main(force);

    public void SetLoad() => Load();

    public void SetInit() => Init();

    public void SetReady(object? data) => Ready(data);

    public void SetPlay() => Play();

    public void SetRestart() => Restart();

    public void SetRevice(bool isCheckpoint) => Revice(isCheckpoint);

    public void SetGameOver() => GameOver();

    public void SetComplete() => Complete();

    private static void Post(GameState state, object? data)
    {
        Required.data = data;
        CurrentState = state;
    }
}
