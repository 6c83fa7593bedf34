/// <summary>
/// A counter of the race display that reads one live value of the player's car against what the level's mode sets:
/// laps done against a race's laps, crates smashed against a smash run's count.
/// </summary>
public abstract class ModeCounter : Component
{
    public Label? textValue;

    private Action<float>? _onValueUpdate;
    private GameplayController.ModeDataChanged? _onModeData;

    /// <summary>The live value that it counts.</summary>
    protected abstract PlayerStatisticsId Counted { get; }

    public abstract void OnValueUpdate(float value);

    public abstract void GameplayController_OnModeDataChanged(GameplayController.ModeData mode);

    protected override void OnEnable()
    {
        GameplayController_OnModeDataChanged(GameplayController.modeData);
        Player.RegisterValueUpdateListener(Counted, _onValueUpdate ??= OnValueUpdate);
        GameplayController.OnModeDataChanged += _onModeData ??= GameplayController_OnModeDataChanged;
    }

    protected override void OnDisable()
    {
        Player.RemoveValueUpdateListener(Counted, _onValueUpdate!);
        GameplayController.OnModeDataChanged -= _onModeData;
    }
}
