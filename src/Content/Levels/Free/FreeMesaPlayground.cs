using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// A wide mesa road with toys to try at leisure: decks that rise and fall under the car, a turntable, a lift off to
/// one side that carries a car up to a prize hung over it and lets it drop off, a kicker over a gully, pyramids and
/// barrels to knock over, a ball to send flying, a gate that pays, blocks hung in the air, boost pads, and cash laid in
/// a drift of deep sand that drags at the car. Off the road past the landing lies a pool of tar that ends the run. The
/// arch at the far end finishes it.
/// </summary>
public static class FreeMesaPlayground
{
    public const string Name = "Mesa Playground";
    private const float LiftRise = 4;

    public static LevelEntry Entry { get; } = LevelEntry.Playground("mesa_playground", Name, Build);

    public static TrackLayout Build() => new Track(Landscape.Desert, width: 30, Name)
        .Straight(180,
            // The moving decks keep to the sides, clear of a car driven straight down the middle: a deck risen under a
            // car's wheels on one side throws it into the wall.
            new Fitting(80, pose => Platforms.Shuttle(pose, new Vector3(0, 1.2f, 0), width: 12, length: 14, speed: 0.8f, wait: 0.5f), Across: -8.5f),
            new Fitting(110, pose => Platforms.Turntable(pose, radius: 6, degreesPerSecond: 30), Across: 8.5f),
            new Fitting(140, pose => Pickups.BoostPad(pose)),
            new Fitting(150, pose => Pickups.CashLine(pose, 5, across: 9)))
        .Straight(160,
            new Fitting(40, pose => Platforms.Lift(pose, rise: LiftRise, width: 6, length: 9), Across: 10),

            // A prize hangs high over the lift, out of reach of a car on the road: only a ride to the top takes it.
            new Fitting(40, pose => Pickups.Cash(pose, 100, rise: LiftRise + 1.2f), Across: 10),
            new Fitting(90, pose => Breakables.CrateStack(pose, bottomRow: 5), Across: -8),
            new Fitting(120, pose => Explosives.Chain(pose, 5, new Vector3(1.8f, 0, 0)), Across: 4),
            new Fitting(75, pose => Toys.PathPoint(pose)),
            new Fitting(100, pose => Gadgets.Bumper(pose, side: 1, offset: 13)),
            new Fitting(130, pose => Gadgets.Bumper(pose, side: -1, offset: 13)),
            new Fitting(150, pose => Pickups.CashLine(pose, 4)))
        .Checkpoint()
        .Fit(new Fitting(2, pose => Toys.FlagGate(pose)))
        .Fit(new Fitting(60, pose => Breakables.Barrier(pose), Across: -4), new Fitting(75, pose => Breakables.Barrier(pose), Across: 5))
        .Straight(220,
            new Fitting(60, pose => Toys.KickBall(pose), Across: 8),
            // The gate spans the middle of the road, so that its posts stand clear of a car driven straight down it.
            new Fitting(110, pose => Toys.CashGate(pose, 150, width: 14), Across: 0),
            new Fitting(140, pose => Gadgets.SkittleRack(pose), Across: -9),
            new Fitting(150, pose => Explosives.KeptBarrel(pose), Across: 9),
            new Fitting(170, pose => Pickups.BoostPad(pose)))
        .Ramp(length: 40, angle: 12)

        // Over the gap the car flies straight and true: steering and brakes do nothing in the air, and the path
        // draws it in a little.
        .Fit(new Fitting(-8, pose => SetterZones.DownForce(pose, 5)),
            new Fitting(-2, pose => SetterZones.HoldToPath(pose, hold: 0.3f, setStraight: true)),
            new Fitting(-1, pose => SetterZones.Controls(pose, null, CarControlSetting.Gas, CarControlSetting.Nitro)))
        .Gap(30).Landing(70)
        .Fit(new Fitting(-40, pose => SetterZones.RestoreDownForce(pose)),
            new Fitting(-40, pose => SetterZones.HoldToPath(pose, hold: 0, setStraight: false)),
            new Fitting(-40, pose => SetterZones.Controls(pose)),
            new Fitting(-30, pose => SetterZones.Checkpoint(pose)))
        .Straight(120,
            new Fitting(20, pose => Toys.TarPit(pose, width: 10, length: 30), Across: -22),
            new Fitting(40, pose => Crates.Block(pose, columns: 6, rows: 2, stacked: true), Across: -6),
            new Fitting(80, pose => Platforms.Shuttle(pose, new Vector3(0, 0.9f, 0), width: 12, length: 10, speed: 0.7f), Across: 8.5f),
            new Fitting(110, pose => Toys.HangingBlocks(pose, columns: 3, rows: 2), Across: -8))
        .Turn(50, radius: 160, bank: 5)
        .Straight(150,
            new Fitting(20, pose => SetterZones.Drag(pose, drag: 0.6f, length: 50)),
            new Fitting(60, pose => Pickups.CashLine(pose, 6, every: 5)),
            new Fitting(76, pose => SetterZones.NoDrag(pose)))
        .Finish(runOff: 200)
        .Build();
}
