/// <summary>A mission's progress as "3/10".</summary>
public class UIJumpMissonTarget : Component
{
    public Label? textValue;

    /// <summary>Unused: the text is always value and target.</summary>
    public string format = "{0}/{1}";

    public float missionTarget = 10;

    private Action<float>? _onTarget, _onValue;

    public void OnMissionTargetUpdate(float value) => missionTarget = value;

    public void OnValueUpdate(float value) => textValue?.Text =
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{value}/{missionTarget}");

    protected override void OnEnable()
    {
        Player.RegisterValueUpdateListener(PlayerStatisticsId.MISSIONTARGET, _onTarget ??= OnMissionTargetUpdate);
        Player.RegisterValueUpdateListener(PlayerStatisticsId.MISSIONVALUE, _onValue ??= OnValueUpdate);

        // The level posts its target as it starts, which may be before the display is shown.
        if (Player.GetValue(PlayerStatisticsId.MISSIONTARGET, out float target))
            OnMissionTargetUpdate(target);
        OnValueUpdate(0);
    }

    protected override void OnDisable()
    {
        Player.RemoveValueUpdateListener(PlayerStatisticsId.MISSIONTARGET, _onTarget!);
        Player.RemoveValueUpdateListener(PlayerStatisticsId.MISSIONVALUE, _onValue!);
    }
}
