using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The last megaramp drops from eighty metres. The kicker turns the flight into a slow-motion flat spin that must come
/// down square, and a loop and a last leap wait on the way home.
/// </summary>
public static class MegarampSkyfall
{
    public const string Name = "Skyfall";

    public static LevelEntry Entry { get; } =
        LevelEntry.Megaramp("megaramp_skyfall", Name, () => Track().Build(), timeOut: 120, pays: 1500);

    public static Track Track() => new Track(Landscape.Sky, width: 18, Name)
        .Tower(80).Checkpoint()
        .Straight(80)
        .Drop(80)
        .Straight(40)
        .Ramp(length: 55, angle: 18).Trick(SpinAxis.Yaw, turns: 1, slowMotion: 0.35f).Gap(110).Landing(170)
        .Straight(140)
        .Loop(height: 22)
        .Straight(120)
        .Turn(90, radius: 120, bank: 10)
        .Straight(60).Checkpoint()
        .Straight(230)
        .Ramp(length: 45, angle: 15).Gap(45).Landing(90)
        .Straight(160)
        .Finish(runOff: 220);
}
