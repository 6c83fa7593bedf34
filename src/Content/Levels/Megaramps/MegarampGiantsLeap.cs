using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// Sixty metres of plunge and a hundred metres of air: the one great leap of the canyon, and after it a wall ride
/// round the mesa that a car must take at speed or slide off. A launch strip near the lip sends the car off it
/// straight, however it came out of the plunge.
/// </summary>
public static class MegarampGiantsLeap
{
    public const string Name = "Giant's Leap";

    public static LevelEntry Entry { get; } =
        LevelEntry.Megaramp("megaramp_giants_leap", Name, () => Track().Build(), timeOut: 120, pays: 1200);

    public static Track Track() => new Track(Landscape.Desert, width: 18, Name)
        .Tower(60).Checkpoint()
        .Straight(80)
        .Drop(60)
        .Straight(40)
        .Ramp(length: 50, angle: 18)
        .Fit(new Fitting(-10, pose => SetterZones.Launch(pose)))
        .Gap(90).Landing(150)
        .Straight(120)
        .WallRide(150, tilt: 55)
        .Straight(100).Checkpoint()
        .Straight(230)
        .Ramp(length: 45, angle: 14).Gap(40).Landing(80)
        .Straight(100)
        .Turn(-60, radius: 140, bank: 8)
        .Straight(160)
        .Finish(runOff: 220);
}
