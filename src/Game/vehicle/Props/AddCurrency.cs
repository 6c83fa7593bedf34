/// <summary>Pays the level's earnings when a level's event says so.</summary>
public sealed class AddCurrency : Component
{
    public CurrencyType type;
    public int value;

    public void DoAdd()
    {
        if (value <= 0)
            return;

        if (type == CurrencyType.Hard)
            CurrencyManager.HardEarned += value;
        else if (type == CurrencyType.Soft)
            CurrencyManager.SoftEarned += value;
    }
}
