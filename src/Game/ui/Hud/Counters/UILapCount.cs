/// <summary>The lap as "2/3", with a banner for each new lap and for the last.</summary>
public class UILapCount : ModeCounter
{
    /// <summary>
    /// Used both as the limit that OnValueUpdate checks and as the second figure of the text.
    /// </summary>
    public int totalLap = 3;

    protected override PlayerStatisticsId Counted => PlayerStatisticsId.LAP;

    /// <param name="value">Laps done.</param>
    public override void OnValueUpdate(float value)
    {
        // The statistic counts laps done, so 1 done of 3 reads as lap 2, "2/3"; with 3 done the
        // lap would be 4, past the total, and the text stays at "3/3".
        int lap = (int)MathF.Floor(value) + 1;
        if (lap > totalLap)
            return;

        textValue?.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{lap}/{totalLap}");
        if (GameplayController.pvpLap < 2)
            return;

        if (lap == totalLap)
            UIPerfectToast.Set("FINAL LAP", 3);
        else if (lap >= 2)
            UIPerfectToast.Set("LAP " + lap.ToString(System.Globalization.CultureInfo.InvariantCulture), 3);
    }

    public override void GameplayController_OnModeDataChanged(GameplayController.ModeData mode)
    {
        totalLap = mode.lap;
        // Needs the new total in place first, because it is both compared and printed here; 0 laps
        // done writes "1/3".
        OnValueUpdate(0);
    }
}
