using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The barrel roll: a long kicker rolls the car right round in slow motion over a wide gap. Before it, a loop and a
/// climb to a banked hairpin up on a ledge with no rail on its outside, which must be steered round; after it, a wall
/// ride and a second loop that come too close together to ease off.
/// </summary>
public static class StuntBarrelRoll
{
    public const string Name = "Barrel Roll";

    public static LevelEntry Entry { get; } =
        LevelEntry.Stunt("stunt_barrel_roll", Name, () => Track().Build(), timeOut: 110, pays: 1200);

    public static Track Track() => new Track(Landscape.Harbour, width: 18, Name)
        .Checkpoint()
        .Straight(160)
        .Loop(height: 20)
        .Straight(80).Checkpoint()
        .Climb(8)
        .Turn(150, radius: 90, bank: 14, open: true)
        .Drop(8, length: 110)
        .Straight(40).Checkpoint()
        .Straight(210)
        .Ramp(length: 50, angle: 17).Trick(SpinAxis.Roll, turns: 1, slowMotion: 0.35f).Gap(48).Landing(90)
        .Straight(120)
        .WallRide(120, tilt: 65)
        .Straight(60)
        .Loop(height: 24)
        .Straight(160)
        .Finish(runOff: 220);
}
