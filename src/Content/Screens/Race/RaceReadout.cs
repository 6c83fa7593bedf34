namespace Hangtime.Content.Screens;

/// <summary>Writes the player's place, clock, speed and nitro into the race display each frame, allocating nothing.</summary>
public sealed class RaceReadout : Component
{
    public Label? place, field, clock, speed;
    public Slider? nitro;

    /// <summary>The keys are shown only until the player has finished a race.</summary>
    public SceneObject? keys;

    private int _shownPlace = -1, _shownField = -1, _shownTenths = -1;

    protected override void OnStart() => keys?.Active = (DataManager.UserData?.totalComplete ?? 0) == 0;

    protected override void OnFrame()
    {
        if (GameplayController.PlayerController is not { carController: { } car, statistics: { } racer })
            return;

        speed?.Write(MathF.Abs(car.speed), "0");
        nitro?.Value = car.maxNoS > 0 ? car.NoS / car.maxNoS : 0;
        Show(place, ref _shownPlace, racer.order + 1);
        Show(field, ref _shownField, RacingManager.vehicleStatistics.Count, before: "/");

        int tenths = (int)(racer.raceTime * 10);
        if (tenths != _shownTenths && clock is not null)
        {
            _shownTenths = tenths;
            clock.Write(TimeSpan.FromSeconds(tenths / 10f), @"m\:ss\.f");
        }
    }

    /// <summary>Shows a dash for a count that is not known yet, such as the place before the start.</summary>
    private static void Show(Label? label, ref int shown, int value, string before = "")
    {
        if (label is null || value == shown)
            return;

        shown = value;
        if (value > 0)
            label.Write(value, "0", before);
        else
            label.Write("-");
    }
}
