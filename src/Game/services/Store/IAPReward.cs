/// <summary>One thing that a purchase grants.</summary>
public sealed class IAPReward
{
    public CurrencyType type = CurrencyType.Soft;
    public int value = 5000;
}
