using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The first smash run, down a wide canyon floor: blocks of crates straight ahead to learn on, a boost into a
/// stacked wall of them, a pyramid that topples, and a last block round a gentle bend before the arch.
/// </summary>
public static class DestroyCrateAlley
{
    public const string Name = "Crate Alley";

    public static LevelEntry Entry { get; } = LevelEntry.Smash("crate_alley", Name, Build, 60, 40, 25, timeOut: 110);

    public static TrackLayout Build() => new Track(Landscape.Desert, width: 18, Name)
        .Straight(170,
            new Fitting(100, pose => Crates.Block(pose, columns: 11)),
            new Fitting(140, pose => Pickups.BoostPad(pose)))
        .Straight(220,
            new Fitting(10, pose => Pickups.CashLine(pose, 5)),
            new Fitting(70, pose => Crates.Block(pose, columns: 11, rows: 2, stacked: true)),
            new Fitting(150, pose => Breakables.CrateStack(pose, bottomRow: 4)))
        .Checkpoint()
        .Turn(40, radius: 170)
        .Straight(180, new Fitting(90, pose => Crates.Block(pose, columns: 11)))
        .Turn(-45, radius: 200)
        .Straight(120)
        .Turn(40, radius: 220)
        .Straight(200,
            new Fitting(40, pose => Crates.Block(pose, columns: 11)),
            new Fitting(80, pose => Pickups.CashLine(pose, 4, across: -5)),
            new Fitting(130, pose => Crates.Block(pose, columns: 11, rows: 2, stacked: true)))
        .Finish(runOff: 220)
        .Build();
}
