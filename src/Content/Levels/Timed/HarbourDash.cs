using Hangtime.Content.Tracks;
using static Hangtime.Content.Props.Pickups;

namespace Hangtime.Content.Levels;

/// <summary>
/// The first time run, along the harbour front: wide straights strung with boost pads and coins, joined by gentle
/// banked bends that a new car takes flat out.
/// </summary>
public static class HarbourDash
{
    public const string Name = "Harbour Dash";

    public static LevelEntry Entry { get; } = LevelEntry.TimeRun("harbour_dash", Name, Build, 37, 41, 46);

    public static Track Track() => new Track(Landscape.Harbour, width: 18, Name)
        .Fit(CashTrail(140, 4, across: -4)).Straight(200, Boost(100))
        .Turn(60, radius: 160, bank: 8)
        .Straight(220, Boost(80, across: 4), Boost(160, across: -4)).Checkpoint()
        .Turn(-80, radius: 150, bank: 10)
        .Straight(180, CashTrail(60, 5, across: 4))
        .Turn(45, radius: 200, bank: 6)
        .Straight(260, Boost(120))
        .Finish(runOff: 220);

    public static TrackLayout Build() => Track().Build();
}
