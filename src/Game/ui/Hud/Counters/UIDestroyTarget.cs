using System.Globalization;

/// <summary>
/// A smash run's crates against the count that ends it, as "12/60": the first rank's count, which the level's
/// goal must reach for the run to finish once the car comes to rest. Without such a goal only the count shows.
/// </summary>
public class UIDestroyTarget : ModeCounter
{
    /// <summary>The count to reach; 0 while the level gives none.</summary>
    public float missionTarget;

    private float _count;

    protected override PlayerStatisticsId Counted => PlayerStatisticsId.BOXCOUNT;

    /// <summary>The first threshold of the level's first Destroy goal, 0 when it has none.</summary>
    public static float TargetOf(GameplayController.ModeData mode)
    {
        foreach (GameplayController.LevelTarget goal in mode.targets)
        {
            if (goal.target == GameplayController.LevelTargetType.Destroy)
                return goal.values is [var first, ..] ? first : 0;
        }

        return 0;
    }

    /// <param name="value">Crates smashed so far.</param>
    public override void OnValueUpdate(float value)
    {
        _count = value;
        if (textValue is null)
            return;

        if (missionTarget > 0)
            textValue.Text = string.Create(CultureInfo.InvariantCulture, $"{value:#0}/{missionTarget:#0}");
        else
            textValue.Write(value, "#0");
    }

    public override void GameplayController_OnModeDataChanged(GameplayController.ModeData mode)
    {
        missionTarget = TargetOf(mode);
        OnValueUpdate(_count);
    }

    protected override void OnEnable()
    {
        _count = Player.GetValue(Counted, out float count) ? Math.Max(count, 0) : 0;
        base.OnEnable();
    }
}
