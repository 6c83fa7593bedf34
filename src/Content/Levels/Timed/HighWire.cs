using Hangtime.Content.Tracks;
using static Hangtime.Content.Props.Pickups;

namespace Hangtime.Content.Levels;

/// <summary>
/// The last trial, and the hardest: a road barely wider than two cars, high over the clouds, with steep crests,
/// banked hairpins and two leaps where the wire breaks.
/// </summary>
public static class HighWire
{
    public const string Name = "High Wire";

    public static LevelEntry Entry { get; } = LevelEntry.Trial("high_wire", Name, Build, 64, 70, 78);

    public static Track Track() => new Track(Landscape.Sky, width: 12, Name)
        .Straight(200)
        .Crest(height: 9)
        .Turn(-110, radius: 70, bank: 12)
        .Straight(80).Checkpoint()
        .Straight(200, Boost(100))
        .Ramp(length: 45, angle: 12).Gap(24).Landing(65)
        .Straight(60)
        .Turn(120, radius: 65, bank: 14)
        .Straight(40).Checkpoint()
        .Crest(height: 8)
        .Straight(120, CashTrail(40, 6))
        .Ramp(length: 50, angle: 13).Gap(28).Landing(70)
        .Straight(80)
        .Turn(-90, radius: 90, bank: 10)
        .Straight(250, Boost(100))
        .Finish(runOff: 220);

    public static TrackLayout Build() => Track().Build();
}
