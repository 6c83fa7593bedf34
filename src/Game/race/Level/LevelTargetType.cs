public sealed partial class GameplayController
{
    /// <summary>What a level's goal measures.</summary>
    public enum LevelTargetType
    {
        CompleteTrack = 0,
        RaceOrder = 1,
        Time = 2,
        Destroy = 3,
        JumpCrash = 4,
    }
}
