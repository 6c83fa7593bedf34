using Hangtime.Content.Tracks;
using static Hangtime.Content.Props.Pickups;

namespace Hangtime.Content.Levels;

/// <summary>
/// A time run over the dunes: crest after crest that lift the car light, and a gully to clear before the flat run
/// home.
/// </summary>
public static class DuneHopper
{
    public const string Name = "Dune Hopper";

    public static LevelEntry Entry { get; } = LevelEntry.TimeRun("dune_hopper", Name, Build, 57, 62, 70);

    public static Track Track() => new Track(Landscape.Desert, width: 16, Name)
        .Straight(180)
        .Crest(height: 6)
        .Crest(height: 8)
        .Turn(-70, radius: 120, bank: 6)
        .Straight(100).Checkpoint()
        .Crest(height: 9)
        .Straight(120, Boost(60))
        .Ramp(length: 50, angle: 12).Gap(26).Landing(70)
        .Straight(80)
        .Turn(80, radius: 110)
        .Crest(height: 7)
        .Straight(220, CashTrail(60, 5))
        .Finish(runOff: 220);

    public static TrackLayout Build() => Track().Build();
}
