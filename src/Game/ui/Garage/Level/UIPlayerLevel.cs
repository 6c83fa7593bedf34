/// <summary>
/// The player's level in the menu. Each time the bar has filled, it performs the level-up that the gathered progress
/// allows and fills again: the level rises as the player watches, not when the progress is earned.
/// </summary>
public sealed class UIPlayerLevel : UIProcess
{
    public static UIPlayerLevel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static float Process
    {
        get => DataManager.UserData?.levelData?.process ?? 0;
        set
        {
            if (DataManager.UserData?.levelData is not { } level || level.process == value)
                return;

            level.process = value;
            instance?.OnPlayerDataChanged(level);
        }
    }

    public override void FillData(float process, float complete, int level, Action? onComplete) =>
        base.FillData(process, complete, level, onComplete);

    public void OnPlayerDataChanged(LevelData? level)
    {
        if (level is null)
            return;

        FillData(level.process, level.processComplete, level.level, () =>
        {
            if (!level.isLevelUp)
                return;

            level.LevelUp();
            OnPlayerDataChanged(level);
        });
    }

    public void OnDataManagerLoaded()
    {
        if (DataManager.UserData?.levelData is { } level)
            OnPlayerDataChanged(level);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        DataManager.OnLoaded += OnDataManagerLoaded;
    }

    // The data may have loaded before the bar's scene was there, so it fills as it starts as well.
    protected override void OnStart() => OnDataManagerLoaded();

    protected override void OnDestroy() => DataManager.OnLoaded -= OnDataManagerLoaded;
}
