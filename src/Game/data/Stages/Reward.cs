/// <summary>The part of a reward that the player changes.</summary>
[Serializable]
public class RewardData
{
    public string name = "";
    public bool isClaimed;

    public string id => name.ToLowerInvariant().Replace(' ', '_');
}

/// <summary>An amount of some currency.</summary>
[Serializable]
public class Reward : RewardData
{
    public Sprite? thumbnail;
    public CurrencyType type = CurrencyType.Soft;
    public float value = 1000;

    internal Reward Copy() => (Reward)MemberwiseClone();
}
