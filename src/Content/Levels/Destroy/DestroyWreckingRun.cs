using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The longest smash run, on a narrow road: rotors that sweep it, boulders rolling down at the car, a turntable to
/// cross, walls and barrels in tight bends, and the biggest pyramid of crates last. Few crates stand where a careless
/// line would find them.
/// </summary>
public static class DestroyWreckingRun
{
    public const string Name = "Wrecking Run";

    public static LevelEntry Entry { get; } = LevelEntry.Smash("wrecking_run", Name, Build, 50, 34, 21, timeOut: 140);

    public static TrackLayout Build() => new Track(Landscape.Sky, width: 14, Name)
        .Straight(190,
            new Fitting(80, pose => Hazards.Spinner(pose, side: 1, offset: 9, reach: 14)),
            new Fitting(95, pose => Crates.Block(pose, columns: 8)),
            new Fitting(150, pose => Explosives.Chain(pose, 7, new Vector3(1.8f, 0, 0)), Across: -5.4f))
        .Turn(65, radius: 110, bank: 6)
        .Straight(230,
            new Fitting(40, pose => Hazards.RollingBoulders(pose), Across: 0),
            new Fitting(60, pose => Crates.Block(pose, columns: 8, rows: 2)),
            new Fitting(100, pose => Crates.Block(pose, columns: 8, rows: 1, stacked: true)),
            new Fitting(160, pose => SetterZones.SpeedLimit(pose, 90)),
            new Fitting(200, pose => Platforms.Turntable(pose, radius: 6.5f, degreesPerSecond: 35)),
            new Fitting(215, pose => SetterZones.NoSpeedLimit(pose)))
        .Checkpoint()
        .Turn(-80, radius: 100, bank: 6)
        .Straight(190,
            new Fitting(30, pose => Breakables.Wall(pose, width: 14)),
            new Fitting(60, pose => Hazards.Spinner(pose, side: -1, offset: 8, reach: 13, pace: 1.4f)),
            new Fitting(75, pose => Explosives.Chain(pose, 5, new Vector3(0, 0, 2.6f)), Across: 1.5f),
            new Fitting(130, pose => Crates.Block(pose, columns: 8, rows: 2, stacked: true)),
            new Fitting(160, pose => Pickups.CashLine(pose, 4)))
        .Turn(45, radius: 120, bank: 4)
        .Straight(150, new Fitting(70, pose => Hazards.RollingBoulders(pose, every: 2, speed: 11)))
        .Turn(-40, radius: 130, bank: 4)
        .Straight(170,
            new Fitting(30, pose => Hazards.Piston(pose, side: 1, offset: 8)),
            new Fitting(50, pose => Breakables.Wall(pose, width: 14, rows: 4)),
            new Fitting(110, pose => Breakables.CrateStack(pose, bottomRow: 6, size: 1.2f)))
        .Finish(runOff: 220)
        .Build();
}
