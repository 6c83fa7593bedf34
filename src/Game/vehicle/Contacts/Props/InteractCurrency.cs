/// <summary>Money on the road, which only the player's own car collects.</summary>
public sealed class InteractCurrency : ContactObject
{
    public CurrencyType type;
    public int value;

    public override void DoContact(PlayerControllerBase? player)
    {
        if (player is null || player != GameplayController.PlayerController)
            return;

        if (type == CurrencyType.Hard)
            CurrencyManager.HardEarned += value;
        else if (type == CurrencyType.Soft)
            CurrencyManager.SoftEarned += value;
    }
}
