/*
 * Supplies a hot rod's catalogue entry, finish and driving figures, and builds its body in Make.
 * The tub is narrow and ends in a low front section, so much of the car's look comes from loose
 * shapes: grille, engine, axles, side pipes and lamps. These are set by plain coordinates that
 * lean on the chassis sizes and the deck curve, and need checking when either changes.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A chopped hot rod with open wheels, flames on its doors and a blown engine where the bonnet was.</summary>
internal sealed class Cinder : CarDesign
{
    public override CarLine Line => new(Place: 90, Stars: 4, Cash(7000),
        TopSpeed: (252, 286), Acceleration: (43, 60), Handling: (50, 64), Nitro: (31, 46));

    public override FactoryOptions Options => new(Paint: "Midnight", Wheel: "Dish");

    public override CarCharacter Character =>
        new(1450, RWD, Grip: 1.3f, Bounce: 1.55f, Travel: 0.28f, CentreHeight: 0.4f, Gearing: 13)
        { Engine = Eight, Voice = 1.15f, RearGrip = 1.4f };

    public override CarModel Make()
    {
        // With no arches over the wheels, the tub has to stay between them. Half the 1.8 track
        // less half the 0.34 tyre puts the inner face at 73, and the body reaches about 70 from
        // the middle at the rear axle.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.9f, Track: 1.8f, WheelRadius: 0.39f, WheelWidth: 0.34f),
            new Tub
            {
                Deck = Curve.Smooth((-206, 76), (-170, 98), (-110, 106), (30, 101), (48, 99), (66, 66), (160, 60)),
                Width = Curve.Smooth((-206, 64), (-140, 70), (-50, 76), (40, 64), (70, 44), (160, 34)),
                Floor = Curve.Linear((-206, 38), (-160, 27), (160, 24)),
                Flank = [6, 3, 1, 0, 0, 0, 2, 8],
                Nose = [2, 1, 0, 0, 0, 0, 1, 3],
                Tail = [8, 3, 0, 0, 1, 4, 9, 18],
                Sweep = (2, 6),
                Corner = 20,
                Spacing = 22,
                Tuck = 0,
            },
            new Cabin
            {
                Foot = (-130, 34, 65, 97),
                Roof = (-114, 16, 58, 139),
                Droop = (3, 5),
                Bow = (8, 8),
                GlassEnd = (-76, -72),
                BackSill = 116,
            },
            arches: null);

        Finish flame = Lacquer(0xFF7A14), core = Lacquer(0xFFD630);
        // The yellow core follows the orange flame because it lies inside it; swapped, the orange
        // would cover it.
        car.Side
            .Patch(flame, Poly((58, 72), (46, 92), (0, 94), (-70, 88)), Poly((64, 54), (56, 76), (0, 78), (-100, 68)),
                Poly((66, 36), (64, 58), (0, 58), (-64, 44)))
            .Patch(core, Poly((54, 76), (46, 87), (-14, 86)), Poly((62, 58), (56, 72), (-36, 69)),
                Poly((64, 41), (62, 54), (-10, 49)));
        car.Rear.Patch(ReverseLamp, Box(25, 55, 32, 61)).Plate(58);
        car.Top
            .Patch(flame, Poly((0, -134), (13, -134), (0, -200)), Poly((10, -134), (30, -134), (28, -186)),
                Poly((28, -134), (46, -134), (48, -170)), Poly((0, 8), (20, 8), (0, -92)),
                Poly((16, 8), (42, 6), (36, -58)))
            .Patch(core, Poly((0, -134), (8, -134), (0, -174)), Poly((16, -134), (27, -134), (25, -164)),
                Poly((0, 8), (11, 8), (0, -50)), Poly((23, 7), (37, 6), (33, -28)));

        Vector2[] shell = Poly((-22, 26), (22, 26), (33, 60), (32, 98), (-32, 98), (-33, 60)).Rounded(12, 2);
        // The inner panel is the shell shrunk by 5, which leaves a painted rim, and at 8.6 with a
        // thickness of 2 its face comes to 9.6, just ahead of the shell's at 9. The seven bars, 6
        // apart from -18 to 18, are centred on it.
        Shape grille = Solids.Extrusion(shell, 18, bevel: 3).In(Paint)
            + Solids.Extrusion(shell.Grown(-5), 2).At(0, 0, 8.6f).In(Hollow)
            + Solids.Box(1.8f, 58, 2).Repeated(7, Vector3.Right * 6).At(-18, 62, 10).In(Chrome);
        // The engine block is 76 long and centred on 104, so it starts at 66, just where the deck
        // has dropped from 99 to 66. Its top at 93 overlaps the chrome box above, which starts at
        // 91, so no gap shows. The last bar is the rear axle, at the wheel radius of 39 and half
        // the wheelbase, 145, behind the middle.
        car.Fit(grille.Turned(pitch: -7).At(0, 0, 172),
            Solids.Box(44, 30, 76, bevel: 4).At(0, 78, 104).In(Lacquer(0xC8321E)),
            Solids.Box(28, 20, 50, bevel: 5).At(0, 101, 106).In(Chrome),
            Scoop(Chrome, 32, 13, 42).At(0, 115, 130),
            Solids.Box(12, 34, 4, bevel: 1).At(0, 92, 140).In(Plastic),
            Hoop(3.5f, (76, 39, 145), (50, 32, 147)).In(Chrome),
            Bar(6, (-76, 39, -145), (76, 39, -145)).In(Plastic));
        car.FitPair(
            Solids.Box(16, 12, 68, bevel: 3).Turned(roll: -38).At(26, 92, 104).In(Chrome),
            Bar(3, (26, 80, 0), (50, 74, -4), (70, 40, -30)).At(0, 0, 84).Repeated(3, Vector3.Forward * 17).In(Chrome),
            Bar(6, (68, 38, 96), (80, 34, 30), (82, 34, -70), (70, 36, -84)).In(Chrome),
            RoundLamp(HeadLamp, 10, Chrome, depth: 16).At(49, 78, 172),
            Bar(1.8f, (28, 52, 166), (45, 56, 166), (49, 70, 166)).In(Chrome),
            RoundLamp(Indicator, 3.5f, Chrome, depth: 6).At(45, 57, 170),
            RoundLamp(BrakeLamp, 7, Chrome, depth: 14).Turned(yaw: 180).At(47, 68, -205),
            RoundLamp(Indicator, 3.5f, Chrome).Turned(yaw: 180).At(47, 53, -204));
        car.Exhausts(5.5f, new Vector3(30, 33, -210));

        return car.Complete(nameof(Cinder), Hoop(3, (54, 44, -196), (54, 44, -214)).In(Chrome));
    }
}
