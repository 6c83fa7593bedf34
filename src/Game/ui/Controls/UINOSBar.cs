/// <summary>Feeds a nitro button, and keeps the profile's nitro stock in step with the car's.</summary>
public sealed class UINOSBar : UIBoosterBridge
{
    protected override BoostEventID Booster => BoostEventID.BoostNitro;

    protected override PlayerStatisticsId ProgressId => PlayerStatisticsId.NITROTIME;

    protected override PlayerStatisticsId StockId => PlayerStatisticsId.NITROAMOUNT;

    protected override PlayerStatisticsId StateId => PlayerStatisticsId.NITROSTATE;

    /// <summary>
    /// Copies the car's amount into the profile. The cast drops the fraction, so 2.9 is stored as
    /// 2, and an equal stock is not written again.
    /// </summary>
    public override void OnAmountUpdate(float value)
    {
        base.OnAmountUpdate(value);
        if (DataManager.UserData is { } user && user.nitro != (int)value)
            user.nitro = (int)value;
    }

    public void OnNitroStateUpdate(float value) => StateUpdate(value);

    /// <summary>
    /// Credits only the profile here, after the hold button is released; without user data nothing
    /// is added.
    /// </summary>
    public void AddNosAmount(int value)
    {
        ReleaseHoldButton();
        DataManager.UserData?.nitro += value;
    }

    /// <summary>
    /// Reads the same field that OnAmountUpdate writes.
    /// </summary>
    protected override int Stock(UserData user) => user.nitro;

    protected override void OnState(float value) => OnNitroStateUpdate(value);
}
