/// <summary>A target in a level, and what reaching it pays.</summary>
[Serializable]
public class Mission
{
    public string name = "";
    public string id = "";
    public Sprite? thumbnail;
    public int index;
    public int target = 1;
    public List<Reward> rewards = [new(), new() { type = CurrencyType.Level, value = 100 }];

    internal Mission Copy()
    {
        var copy = (Mission)MemberwiseClone();
        copy.rewards = rewards.ConvertAll(static reward => reward.Copy());
        return copy;
    }
}
