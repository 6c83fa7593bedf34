using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// A playground of bigger toys and harder lines: decks that shuttle across the road, hammers and rotors to slip past,
/// a long leap in slow motion with cash hung over the gap, boulders rolling down a straight, and a second leap
/// before the arch.
/// </summary>
public static class FreeCloudPark
{
    public const string Name = "Cloud Park";

    public static LevelEntry Entry { get; } = LevelEntry.Playground("cloud_park", Name, Build);

    public static TrackLayout Build() => new Track(Landscape.Sky, width: 22, Name)
        .Straight(200,
            new Fitting(90, pose => Platforms.Shuttle(pose, new Vector3(4, 0, 0), width: 14, length: 16, speed: 1.5f), Across: -2),
            new Fitting(150, pose => Hazards.Spinner(pose, side: -1, offset: 12, reach: 20, pace: 0.9f)))
        .Checkpoint()
        .Straight(220,
            new Fitting(5, pose => SetterZones.Unsteady(pose)),
            new Fitting(40, pose => Hazards.SwingingHammer(pose, span: 26)),
            new Fitting(120, pose => Pickups.BoostPad(pose)))
        .Ramp(length: 45, angle: 13)
        .Fit(new Fitting(-8, pose => SetterZones.DownForce(pose, 5)),
            new Fitting(-2, pose => SetterZones.SlowMotion(pose, slowest: 0.35f, seconds: 1.6f)),
            new Fitting(-1, pose => SetterZones.Steady(pose)),
            new Fitting(-1, pose => SetterZones.FlightPay(pose, landing: 70)),
            new Fitting(8, pose => Pickups.CashLine(pose, 3, every: 8, value: 50), Rise: 3.5f))
        .Gap(34).Landing(80)
        .Fit(new Fitting(-45, pose => SetterZones.RestoreDownForce(pose)),
            new Fitting(-45, pose => SetterZones.Unsteady(pose)))
        .Straight(40)
        .Checkpoint()
        .Straight(200,
            // The boulders break up before they reach the checkpoint behind them, so that a car put back there is not
            // knocked off again each time it arrives.
            new Fitting(110, pose => Hazards.RollingBoulders(pose, every: 3.5f, drift: 2.5f)),
            new Fitting(175, pose => Hazards.Piston(pose, side: 1, offset: 12)),
            new Fitting(160, pose => Explosives.Chain(pose, 4, new Vector3(0, 0, 2.5f)), Across: -6))
        .Turn(-70, radius: 150, bank: 6)
        .Checkpoint()
        .Straight(220,
            new Fitting(60, pose => Breakables.Wall(pose, width: 22)),
            new Fitting(150, pose => Pickups.BoostPad(pose)))
        .Ramp(length: 40, angle: 12)
        .Fit(new Fitting(-8, pose => SetterZones.DownForce(pose, 5)),
            new Fitting(-3, pose => Toys.Kicker(pose, shove: 150)))
        .Gap(28).Landing(70)
        .Fit(new Fitting(-40, pose => SetterZones.RestoreDownForce(pose)))
        .Straight(100, new Fitting(40, pose => Pickups.CashLine(pose, 5)))
        .Finish(runOff: 200)
        .Build();
}
