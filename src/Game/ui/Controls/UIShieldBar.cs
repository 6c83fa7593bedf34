/// <summary>Feeds a shield button; it shows only to a player who has won a level.</summary>
public sealed class UIShieldBar : UIBoosterBridge
{
    private const float HandOverDelay = 0.5f;

    protected override BoostEventID Booster => BoostEventID.BoostShield;

    protected override PlayerStatisticsId ProgressId => PlayerStatisticsId.SHIELD;

    protected override PlayerStatisticsId StockId => PlayerStatisticsId.SHIELDAMOUNT;

    protected override PlayerStatisticsId StateId => PlayerStatisticsId.SHIELDSTATE;

    public void OnStateUpdate(float value) => StateUpdate(value);

    /// <summary>
    /// The profile is credited at once, the car by the routine after HandOverDelay. Both need the
    /// same value to stay in step.
    /// </summary>
    public void AddShieldAmount(int value)
    {
        ReleaseHoldButton();
        DataManager.UserData?.shield += value;
        UIAnimManager.StartDoRoutine(HandOver(value));
    }

    protected override int Stock(UserData user) => (int)user.shield;

    protected override void OnState(float value) => OnStateUpdate(value);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Runs after the base has enabled, so a player with no wins has the object switched off
        // again at once. Without user data it is left as it is.
        if (DataManager.UserData is { } user)
            Owner.Active = user.totalWin != 0;
    }

    private static IEnumerator<Wait> HandOver(int value)
    {
        yield return Wait.RealSeconds(HandOverDelay);
        // The controller is looked up after the wait, so the car present then gets the shields.
        GameplayController.PlayerController?.AddShieldAmount(value);
    }
}
