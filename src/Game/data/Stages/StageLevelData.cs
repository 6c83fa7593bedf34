/// <summary>What the save file keeps of a level: the player's results.</summary>
[Serializable]
public class StageLevelData : ItemData
{
    private int _currentRank;

    /// <summary>A time or a score, by the level's mode; 0 for none.</summary>
    public float bestRecord;

    public int totalLose;
    public int totalWin;
    public int totalPlay;
    public int totalComplete;

    /// <summary>The best rank reached, from 1 (the best) to 3; 0 until the level is passed.</summary>
    public int currentRank
    {
        get => _currentRank;
        set => _currentRank = value;
    }

    internal void TakeResults(StageLevelData from)
    {
        TakeProgress(from);
        (currentRank, bestRecord) = (from.currentRank, from.bestRecord);
        (totalLose, totalWin) = (from.totalLose, from.totalWin);
        (totalPlay, totalComplete) = (from.totalPlay, from.totalComplete);

        // A trial reaches the preferences at once, so they may know of a later one than the last save does.
        timeTrial = from.timeTrial > timeTrial ? from.timeTrial : timeTrial;
    }
}
