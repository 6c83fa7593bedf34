using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// Everything at once, on a narrower road: a drop from the start tower into two loops back to back, a steep wall, a
/// flip over a gap between the clouds and a last flat spin, with little straight between them.
/// </summary>
public static class StuntGrandCircus
{
    public const string Name = "Grand Circus";

    public static LevelEntry Entry { get; } =
        LevelEntry.Stunt("stunt_grand_circus", Name, () => Track().Build(), timeOut: 120, pays: 1500);

    public static Track Track() => new Track(Landscape.Sky, width: 16, Name)
        .Tower(20).Checkpoint()
        .Straight(100)
        .Drop(20)
        .Straight(80)
        .Loop(height: 22)
        .Straight(40)
        .Loop(height: 26)
        .Straight(100)
        .WallRide(-160, tilt: 70)
        .Straight(80).Checkpoint()
        .Straight(230)
        .Ramp(length: 50, angle: 16).Trick(SpinAxis.Pitch, turns: 1, slowMotion: 0.4f).Gap(46).Landing(90)
        .Straight(100)
        .Turn(100, radius: 90, bank: 14)
        .Straight(60).Checkpoint()
        .Straight(220)
        .Ramp(length: 45, angle: 14).Trick(SpinAxis.Yaw, turns: 1, direction: -1).Gap(38).Landing(80)
        .Straight(160)
        .Finish(runOff: 220);
}
