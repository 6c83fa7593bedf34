/// <summary>Runs one level: decides its finish and its game over, and saves the damage of the player's car.</summary>
public sealed class GameplayController : Component
{
    private const float EndPause = 3;

    public Player? _player;

    /// <summary>How a slow motion eases back to normal speed, from 0 at its slowest to 1.</summary>
    public Curve defaultTimeScaleCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>A slow motion is running: another is refused until it ends.</summary>
    public static bool DoTimeScale;

    public static GameplayController? instance { get; private set; }

    public static PlayerControllerBase? PlayerController => instance.IfAlive()?._player?.controller;

    public static GameMode Mode => DataManager.StageDatas?.currentLevel?.mode ?? GameMode.Free;

    public static void LevelFinish()
    {
        if (GameStateManager.CurrentState != GameState.Play)
            return;

        GameStateManager.WaitComplete();
        Tween.Delay(EndPause, () => GameStateManager.Complete()).InRealTime();
    }

    public static void LevelFailed()
    {
        if (GameStateManager.CurrentState != GameState.Play)
            return;

        GameStateManager.WaitGameOver(true);
        Tween.Delay(EndPause, () => GameStateManager.GameOver(true)).InRealTime();
    }

    public static void CheckResultFailed() => LevelFailed();

    public static void DoTimeSlow(Curve timeCurve, float minTimeScale, float duration, Action? OnDone)
    {
        if (DoTimeScale)
            return;

        DoTimeScale = true;
        Tween.Over(duration, progress => Clock.TimeScale = minTimeScale + (1 - minTimeScale) * timeCurve.At(progress))
            .InRealTime()
            .Then(() =>
            {
                DoTimeScale = false;
                OnDone?.Invoke();
            });
    }

    public static void DoTimeSlow(float minTimeScale, float duration) => DoTimeSlow(
        instance.IfAlive()?.defaultTimeScaleCurve ?? Curve.Linear((0, 0), (1, 1)), minTimeScale, duration,
        () => Clock.TimeScale = 1);

    public static void SaveData() => PlayerController?.Save();

    protected override void OnCreate()
    {
        instance = this;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        if (instance == this)
            instance = null;
    }

    // The car is saved while the level still exists: the scene is swapped later.
    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current == GameState.Main && last != GameState.None)
            SaveData();
    }
}
