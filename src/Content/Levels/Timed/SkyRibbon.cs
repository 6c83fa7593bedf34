using Hangtime.Content.Tracks;
using static Hangtime.Content.Props.Pickups;

namespace Hangtime.Content.Levels;

/// <summary>
/// A time run over the clouds through a chain of banked esses, each a little tighter than the last, with a boost on
/// every straight between.
/// </summary>
public static class SkyRibbon
{
    public const string Name = "Sky Ribbon";

    public static LevelEntry Entry { get; } = LevelEntry.TimeRun("sky_ribbon", Name, Build, 48, 53, 59);

    public static Track Track() => new Track(Landscape.Sky, width: 16, Name)
        .Straight(200, Boost(120))
        .Turn(70, radius: 150, bank: 12)
        .Turn(-80, radius: 130, bank: 12)
        .Straight(120, Boost(60)).Checkpoint()
        .Turn(90, radius: 110, bank: 14)
        .Turn(-95, radius: 95, bank: 14)
        .Straight(130, CashTrail(40, 6))
        .Turn(100, radius: 80, bank: 10)
        .Turn(-60, radius: 140, bank: 10)
        .Straight(250, Boost(100))
        .Finish(runOff: 220);

    public static TrackLayout Build() => Track().Build();
}
