/// <summary>A goal that can be reached again and again, paying more at each level.</summary>
[Serializable]
public class AchievementData : LevelData
{
    public string name = "";
    public string id = "";
    public Reward rewardBase = new();
    public float scaleRewardOnNextLevel = 2;

    public delegate void AchievementDelegate(AchievementData achievement);

    public static event AchievementDelegate? OnAchievementChanged;

    public override float process
    {
        set
        {
            if (value == process)
                return;

            base.process = value;
            OnAchievementChanged?.Invoke(this);
        }
    }

    public Reward reward => new() { type = rewardBase.type, value = rewardBase.value * scaleRewardOnNextLevel * level };

    public bool canClaimp => isLevelUp;

    /// <returns>The reward of the level just completed; null when it is not complete.</returns>
    public Reward? Claim()
    {
        if (!canClaimp)
            return null;

        Reward earned = reward;
        LevelUp();
        return earned;
    }
}
