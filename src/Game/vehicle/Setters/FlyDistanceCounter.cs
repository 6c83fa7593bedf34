/// <summary>
/// Measures how far the player's car has flown from a launch point and pays for every further stretch. All counters
/// share one farthest distance, so that a level with several launch points keeps one record.
/// </summary>
public sealed class FlyDistanceCounter : Component
{
    public PlayerControllerBase? player;

    /// <summary>In metres, for each coin.</summary>
    public float addmoneyDistance = 10;

    public float lastDistanceReward;

    public static bool isUpdate;
    public static float maxAirDistance;

    public void StartCount(PlayerControllerBase? racer)
    {
        if (racer is null || racer != GameplayController.PlayerController)
            return;

        player = racer;
        isUpdate = true;
    }

    protected override void OnEnable() => (maxAirDistance, isUpdate) = (0, false);

    protected override void OnDisable() => (maxAirDistance, isUpdate) = (0, false);

    protected override void OnLateFrame()
    {
        if (!isUpdate || player.IfAlive()?.carController is not { } car)
            return;

        float distance = Vector3.Distance(car.rigid.Position, Transform.Position);
        maxAirDistance = MathF.Max(maxAirDistance, distance);
        player!.statistics.PostValue(PlayerStatisticsId.FLYDISTANCE, maxAirDistance, autoRegister: true);

        float beyond = distance - lastDistanceReward;
        if (addmoneyDistance > 0 && beyond >= addmoneyDistance)
        {
            CurrencyManager.SoftEarned += (int)(beyond / addmoneyDistance);
            lastDistanceReward = distance;
        }
    }
}
