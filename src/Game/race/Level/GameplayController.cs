/// <summary>Runs one level: its layout, its rules, its slow motion and its end.</summary>
public partial class GameplayController : Component
{
    public static GameplayController? instance;

    public LevelMap? levelMap;
    public Player? playerHolder;
    public ModeData mode = new();

    public bool DoTimeScale { get; private set; }

    public static PlayerControllerBase? PlayerController => instance?.playerHolder?.controller;

    public static Player? player => instance?.playerHolder;

    public static LevelMap? LevelMap => instance?.levelMap;

    public static ModeData modeData => instance?.mode ?? ModeData.Idle;

    public static GameMode Mode => modeData.mode;

    public static void LevelFailed()
    {
        if (GameStateManager.CurrentState == GameState.Play)
            GameStateManager.GameOver();
    }

    public static void CheckResultFailed() => LevelFailed();

    public static void DoTimeSlow(float minTimeScale, float duration)
    {
        if (instance is { DoTimeScale: false } level)
            level.Run(level.SlowDown(minTimeScale, duration));
    }

    public static int GetRepairPrice(float hpPercent)
    {
        if (DataManager.VehicleDatas?.current is not { } vehicle)
            return 1;

        float cost = vehicle.currencyType == CurrencyType.Ad ? vehicle.price * 1000 : vehicle.price;
        float raw = (1 - hpPercent) * cost * (DataManager.GameConfig?.carPriceRepairScale ?? 0.1f);
        return Math.Max((int)MathF.Round(raw, MidpointRounding.ToEven), 1);
    }

    protected override void OnCreate() => instance = this;

    // Slow motion belongs to the level: it must not outlast it.
    protected override void OnDisable() => EndSlowMotion();

    protected override void OnDestroy()
    {
        EndSlowMotion();
        if (instance == this)
            instance = null;
    }

    private void EndSlowMotion()
    {
        if (!DoTimeScale)
            return;

        StopRoutines();
        (DoTimeScale, Clock.TimeScale) = (false, 1);
    }

    private IEnumerator<Wait> SlowDown(float minTimeScale, float duration)
    {
        DoTimeScale = true;
        for (float t = 0; t < duration; t += Clock.RealDelta)
        {
            Clock.TimeScale = minTimeScale + (1 - minTimeScale) * Ease.InQuad.At(t / duration);
            yield return Wait.NextFrame;
        }

        (DoTimeScale, Clock.TimeScale) = (false, 1);
    }
}
