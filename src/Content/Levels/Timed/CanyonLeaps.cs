using Hangtime.Content.Tracks;
using static Hangtime.Content.Props.Pickups;

namespace Hangtime.Content.Levels;

/// <summary>
/// A trial over three gullies, each wider than the one before, with just enough road between them to get back up to
/// speed.
/// </summary>
public static class CanyonLeaps
{
    public const string Name = "Canyon Leaps";

    public static LevelEntry Entry { get; } = LevelEntry.Trial("canyon_leaps", Name, Build, 53, 58, 65);

    public static Track Track() => new Track(Landscape.Desert, width: 16, Name)
        .Straight(140).Checkpoint()
        .Straight(210, Boost(110))
        .Ramp(length: 45, angle: 11).Gap(20).Landing(65)
        .Straight(60)
        .Turn(70, radius: 140, bank: 6)
        .Straight(40).Checkpoint()
        .Straight(210, Boost(110))
        .Ramp(length: 50, angle: 12).Gap(25).Landing(70)
        .Straight(60)
        .Turn(-80, radius: 130, bank: 6)
        .Straight(40).Checkpoint()
        .Fit(Boost(150)).Straight(210, CashTrail(60, 5))
        .Ramp(length: 55, angle: 13).Gap(30).Landing(75)
        .Straight(220)
        .Finish(runOff: 220);

    public static TrackLayout Build() => Track().Build();
}
