/// <summary>A curve that turns progress points into levels.</summary>
[Serializable]
public class LevelData
{
    private float _process;
    private int _level = 1;

    public int levelMax = 10;
    public int processBase = 1000;
    public int processStep;
    public float processScale = 1;

    /// <summary>The points gathered toward the next level.</summary>
    public virtual float process
    {
        get => _process;
        set => _process = value;
    }

    /// <summary>The stored level may pass <see cref="levelMax"/>, but never reads higher.</summary>
    public int level
    {
        get => Math.Min(_level, levelMax);
        set => _level = value;
    }

    /// <summary>The points that the next level takes.</summary>
    public float processComplete => processBase + (int)MathF.Floor(processScale * (processStep * level));

    public float currentProcessPercent => process / processComplete;

    public bool isLevelUp => currentProcessPercent >= 1;

    /// <summary>Never true: points go on being spent at the top level.</summary>
    public bool isLevelMax => false;

    public void LevelUp()
    {
        if (!isLevelUp)
            return;

        process -= processComplete;
        level++;
    }
}
