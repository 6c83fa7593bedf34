using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// Barrels: chains of them across the road, each setting off the next in slow motion, with crates packed between
/// so that one good hit clears a whole row; a brick wall to burst through, and two bends to line up the last rows.
/// </summary>
public static class DestroyBarrelDocks
{
    public const string Name = "Barrel Docks";

    public static LevelEntry Entry { get; } = LevelEntry.Smash("barrel_docks", Name, Build, 48, 32, 20, timeOut: 120);

    public static TrackLayout Build() => new Track(Landscape.Harbour, width: 16, Name)
        .Straight(150,
            new Fitting(95, pose => Explosives.Chain(pose, 9, new Vector3(1.7f, 0, 0)), Across: -6.8f),
            new Fitting(100, pose => Crates.Block(pose, columns: 6)))
        .Turn(-50, radius: 150, bank: 4)
        .Straight(160,
            new Fitting(30, pose => Pickups.BoostPad(pose)),
            new Fitting(60, pose => Breakables.Barrier(pose), Across: 4),
            new Fitting(90, pose => Breakables.Wall(pose, width: 16)),
            new Fitting(110, pose => Crates.Block(pose, columns: 10, rows: 2)),
            new Fitting(140, pose => Explosives.Chain(pose, 4, new Vector3(0, 0, 3)), Across: 2))
        .Checkpoint()
        .Turn(70, radius: 130, bank: 5)
        .Straight(200,
            new Fitting(80, pose => Pickups.BoostPad(pose)),
            new Fitting(140, pose => Explosives.Chain(pose, 9, new Vector3(1.7f, 0, 0)), Across: -6.8f))
        .Turn(-40, radius: 180, bank: 3)
        .Straight(180,
            new Fitting(20, pose => Pickups.CashLine(pose, 6, across: 3)),
            new Fitting(70, pose => Explosives.Chain(pose, 9, new Vector3(1.7f, 0, 0)), Across: -6.8f),
            new Fitting(78, pose => Crates.Block(pose, columns: 10, rows: 2, stacked: true)),
            new Fitting(130, pose => Breakables.CrateStack(pose, bottomRow: 4)))
        .Finish(runOff: 220)
        .Build();
}
