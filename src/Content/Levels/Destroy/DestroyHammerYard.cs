using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// A yard of machines that guard the crates: hammers that swing across the road over each block, pistons that ram
/// in from the sides, and a jump onto a landing strewn with crates and barrels. Timing is everything.
/// </summary>
public static class DestroyHammerYard
{
    public const string Name = "Hammer Yard";

    public static LevelEntry Entry { get; } = LevelEntry.Smash("hammer_yard", Name, Build, 50, 34, 21, timeOut: 130);

    public static TrackLayout Build() => new Track(Landscape.Harbour, width: 16, Name)
        .Straight(200,
            new Fitting(100, pose => Hazards.SwingingHammer(pose)),
            new Fitting(104, pose => Crates.Block(pose, columns: 10)),
            new Fitting(160, pose => Hazards.Piston(pose, side: -1)),
            new Fitting(175, pose => Hazards.Piston(pose, side: 1, pace: 2.6f)),
            new Fitting(168, pose => Crates.Block(pose, columns: 10, rows: 2)))
        .Checkpoint()
        .Straight(220,
            new Fitting(60, pose => Pickups.CashLine(pose, 5)),
            new Fitting(170, pose => Pickups.BoostPad(pose)))
        .Ramp(length: 40, angle: 11).Gap(22).Landing(70)
        .Straight(130,
            new Fitting(5, pose => Crates.Block(pose, columns: 10, rows: 2, stacked: true)),
            new Fitting(50, pose => Hazards.SwingingHammer(pose, period: 1.2f)),
            new Fitting(50, pose => Explosives.Chain(pose, 8, new Vector3(1.9f, 0, 0)), Across: -6.65f),
            new Fitting(100, pose => Breakables.Wall(pose, width: 16)))
        .Checkpoint()
        .Turn(-60, radius: 140, bank: 5)
        .Straight(160, new Fitting(90, pose => Hazards.Piston(pose, side: -1, pace: 2.8f)))
        .Turn(50, radius: 160, bank: 4)
        .Straight(150,
            new Fitting(40, pose => Hazards.SwingingHammer(pose, period: 1.3f, delay: 0.6f)),
            new Fitting(44, pose => Crates.Block(pose, columns: 10, rows: 2)),
            new Fitting(100, pose => Breakables.CrateStack(pose, bottomRow: 5)))
        .Finish(runOff: 220)
        .Build();
}
