using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// Walls instead of loops: a half-circle ride on the wall of a bowl, a kicker that throws the car into a flat spin,
/// and a steeper wall the other way round before the run home.
/// </summary>
public static class StuntWallOfSand
{
    public const string Name = "Wall of Sand";

    public static LevelEntry Entry { get; } =
        LevelEntry.Stunt("stunt_wall_of_sand", Name, () => Track().Build(), timeOut: 110, pays: 900);

    public static Track Track() => new Track(Landscape.Desert, width: 18, Name)
        .Checkpoint()
        .Straight(200)
        .WallRide(180, tilt: 55)
        .Straight(140).Checkpoint()
        .Straight(220)
        .Ramp(length: 45, angle: 14).Trick(SpinAxis.Yaw, turns: 1).Gap(36).Landing(80)
        .Straight(140)
        .WallRide(-150, tilt: 65)
        .Straight(120)
        .Turn(60, radius: 140, bank: 8)
        .Straight(160)
        .Finish(runOff: 220);
}
