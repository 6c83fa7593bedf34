/// <summary>The lap as "2/3", with a banner for each new lap and for the last.</summary>
public class UILapCount : Component
{
    public Label? textValue;
    public int totalLap = 3;

    private Action<float>? _onValueUpdate;
    private GameplayController.ModeDataChanged? _onModeData;

    /// <param name="value">Laps done.</param>
    public void OnValueUpdate(float value)
    {
        // Turns laps done into the lap being driven: 0 gives 1, and 1.7 gives 2.
        int lap = (int)MathF.Floor(value) + 1;
        // Finishing lap 3 of 3 gives 4, so the label stays at "3/3" and no banner shows.
        if (lap > totalLap)
            return;

        textValue?.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{lap}/{totalLap}");
        if (GameplayController.pvpLap < 2)
            return;

        // The last lap is tested first, so lap 2 of 2 reads "FINAL LAP" and not "LAP 2".
        if (lap == totalLap)
            UIPerfectToast.Set("FINAL LAP", 3);
        else if (lap >= 2)
            UIPerfectToast.Set("LAP " + lap.ToString(System.Globalization.CultureInfo.InvariantCulture), 3);
    }

    public void GameplayController_OnModeDataChanged(GameplayController.ModeData mode)
    {
        // Set before OnValueUpdate, which reads it to write "1/" and the new total.
        totalLap = mode.lap;
        OnValueUpdate(0);
    }

    protected override void OnEnable()
    {
        GameplayController_OnModeDataChanged(GameplayController.modeData);
        // The delegate is kept in a field so that OnDisable removes the very one added here.
        Player.RegisterValueUpdateListener(PlayerStatisticsId.LAP, _onValueUpdate ??= OnValueUpdate);
        GameplayController.OnModeDataChanged += _onModeData ??= GameplayController_OnModeDataChanged;
    }

    protected override void OnDisable()
    {
        Player.RemoveValueUpdateListener(PlayerStatisticsId.LAP, _onValueUpdate!);
        GameplayController.OnModeDataChanged -= _onModeData;
    }
}
