/// <summary>The part of an upgrade that the player changes.</summary>
[Serializable]
public class UpgradeItemSave
{
    public string name = "";
    public string id = "";

    private int _currentLevel;

    public int currentLevel
    {
        get => _currentLevel;
        set => _currentLevel = value;
    }
}

/// <summary>One stat of a vehicle, whose value and price rise in even steps from level to level.</summary>
[Serializable]
public class UpgradeItem : UpgradeItemSave
{
    public const string TopSpeedId = "top_speed";
    public const string AccelerationId = "acceleration";
    public const string HandlingId = "handling";
    public const string NitroId = "nitro";

    public int maxLevel = 10;
    public CurrencyType updateType = CurrencyType.Soft;
    public int priceBase = 1000;
    public int priceStep = 100;
    public float priceScale = 1;
    private int _price;
    public int pay = 1;

    /// <summary>What the last level was paid in.</summary>
    public CurrencyType currencyType = CurrencyType.Soft;

    public float valueBase = 250;
    public float valueMax = 270;
    public int rewardPointBase = 50;

    /// <summary>Of the next level.</summary>
    public int price => _price = (int)MathF.Floor(priceBase + priceScale * (priceStep * currentLevel));

    public float valueStep => (valueMax - valueBase) / maxLevel;

    public float currentValue => ValueAt(currentLevel);

    public float nextValue => ValueAt(currentLevel + 1);

    public float maxValue => ValueAt(maxLevel);

    public float changedValue => nextValue - currentValue;

    public bool isMax => currentLevel >= maxLevel;

    internal UpgradeItem Copy() => (UpgradeItem)MemberwiseClone();

    private float ValueAt(int level) => valueBase + valueStep * level;
}
