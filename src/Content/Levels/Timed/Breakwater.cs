using Hangtime.Content.Tracks;
using static Hangtime.Content.Props.Pickups;

namespace Hangtime.Content.Levels;

/// <summary>
/// The hardest time run: out along the narrow breakwater in hairpins that need a hard brake, two leaps across the
/// harbour gaps, and a long sprint back to the lighthouse.
/// </summary>
public static class Breakwater
{
    public const string Name = "Breakwater";

    public static LevelEntry Entry { get; } = LevelEntry.TimeRun("breakwater", Name, Build, 75, 82, 92);

    public static Track Track() => new Track(Landscape.Harbour, width: 14, Name)
        .Straight(220)
        .Turn(-120, radius: 60)
        .Straight(100)
        .Turn(110, radius: 55)
        .Straight(100).Checkpoint()
        .Straight(200, Boost(100))
        .Ramp(length: 45, angle: 12).Gap(24).Landing(65)
        .Straight(60)
        .Turn(-100, radius: 70, bank: 6)
        .Straight(60).Checkpoint()
        .Turn(60, radius: 120, bank: 6)
        .Straight(160, CashTrail(40, 5))
        .Ramp(length: 50, angle: 13).Gap(28).Landing(70)
        .Straight(90)
        .Turn(70, radius: 90)
        .Straight(260, Boost(100))
        .Finish(runOff: 220);

    public static TrackLayout Build() => Track().Build();
}
