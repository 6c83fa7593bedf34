/*
 * Builds the model of an open dune buggy from a tub without cabin or arches. Make first opens a
 * cockpit in the top face and paints the others, then surrounds the tub with cage hoops, seats,
 * engine, screen and suspension. Single parts and those crossing the car go through Fit, and parts
 * drawn on one side go through FitPair. Complete takes the wing along with the finished body.
 */
using Hangtime.Content.Art;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A dune buggy: a wedge of a tub in a roll cage, on long legs, with its engine out in the air behind.</summary>
internal static class Sandflea
{
    public static CarModel Make()
    {
        // Width shrinks to 54 by z 100 while the wheels stand at x 95, which leaves the suspension
        // in plain view.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.6f, Track: 1.9f, WheelRadius: 0.43f, WheelWidth: 0.36f),
            new Tub
            {
                Deck = Curve.Smooth((-160, 80), (-90, 94), (-10, 88), (60, 94), (130, 82), (186, 62)),
                Width = Curve.Smooth((-160, 50), (-105, 60), (-55, 80), (20, 78), (100, 54), (186, 42)),
                Floor = Curve.Linear((-160, 44), (-110, 32), (120, 32), (186, 44)),
                Flank = [16, 11, 6, 3, 0, 0, 3, 9],
                Nose = [16, 10, 5, 2, 0, 1, 4, 10],
                Tail = [14, 9, 4, 1, 0, 0, 2, 6],
                Sweep = (8, 3),
                Corner = 18,
                Creases = [4, 6],
                Spacing = 25,
            },
            cabin: null,
            arches: null);

        // Used for the part on top of the engine and for the suspension struts, so they keep one
        // colour.
        Finish spring = Lacquer(0xF03A24);
        // The cockpit is sunk 26 into the deck and spans z -74 to 52; seats and windscreen are
        // placed to suit that opening.
        car.Top
            .Sink(Hollow, 26, Poly((0, -74), (52, -74), (62, -50), (60, 24), (44, 48), (0, 52)), walls: Plastic)
            .Patch(Black, Poly((0, 58), (24, 58), (12, 180), (0, 180)));
        car.Side.Patch(Black, Poly((-70, 30), (80, 30), (50, 54), (-70, 62))).Patch(White, Poly((-70, 65), (48, 57), (40, 62), (-70, 74)));
        car.Front.Patch(Hollow, Box(0, 50, 22, 58)).Patch(Indicator, Box(26, 52, 36, 57));
        car.Rear.Lamp(ReverseLamp, Box(26, 62, 38, 68)).Lamp(Indicator, Box(26, 70, 38, 75)).Plate(66);

        // The engine box, 26 high and centred on 98, ends at 111, where the cylinder starts. The
        // windscreen is one flat sheet from x -52 to 52, so it needs no mirrored half.
        car.Fit(
            Hoop(3.4f, (68, 84, -70), (58, 144, -62), (48, 153, -60)).In(Black),
            Hoop(3.4f, (58, 88, 62), (52, 142, 16), (44, 149, 10)).In(Black),
            Hoop(3.2f, (36, 46, 164), (40, 50, 194), (24, 52, 202)).In(Black),
            Hoop(3.2f, (44, 50, -140), (46, 52, -176), (30, 54, -184)).In(Black),
            Slab(98, (16, 150), (8, 155), (-56, 159), (-68, 155), (-56, 154)).In(Paint),
            Solids.Box(58, 26, 52, bevel: 5).At(0, 98, -124).In(Steel),
            Solids.Cylinder(15, 8, 10).At(0, 111, -120).In(spring),
            Solids.Polygon(new(-52, 96, 57), new(52, 96, 57), new(48, 116, 40), new(-48, 116, 40)).In(Glass));
        // An arm and strut are drawn around z 0, moved to -130 and repeated 260 further forward,
        // which puts a set at each axle of the 2.6 wheelbase. They take their finishes before
        // Join, since the two differ. The arm's outer end is at height 43, level with the wheel
        // centre. Each seat is 38 wide around x 27, leaving 16 between the pair.
        car.FitPair(
            Bar(3.2f, (50, 149, 12), (52, 150, -62), (44, 82, -152)).In(Black),
            Bar(3, (70, 42, 60), (92, 42, 40), (92, 42, -50), (72, 42, -70)).In(Black),
            Slab(38, (-10, 66), (-14, 76), (-42, 74), (-54, 128), (-66, 126), (-60, 66)).At(27, 0, 0).In(Matte(0x3C4048)),
            Solids.Box(14, 14, 42, bevel: 2).Turned(roll: -30).At(32, 104, -124).In(Chrome),
            Shape.Join(Bar(2.6f, (36, 46, 26), (80, 43, 0), (36, 46, -22)).In(Plastic), Bar(5, (72, 48, 0), (44, 90, -4)).In(spring))
                .At(0, 0, -130).Repeated(2, Vector3.Forward * 260),
            RoundLamp(HeadLamp, 9, Black).At(38, 88, 150),
            RoundLamp(HeadLamp, 6.5f, Black, depth: 8).At(12, 162, 14).Repeated(2, Vector3.Right * 24),
            RoundLamp(BrakeLamp, 8, Black).Turned(yaw: 180).At(50, 92, -152));
        car.Exhausts(5, new Vector3(14, 90, -174));

        // The wing stands 138 high and 146 back, behind the engine box, whose rear face is at z
        // -150 + 0 along the same centre line.
        Shape wing = Wing(Paint, Black, span: 136, chord: 36, height: 30).At(0, 138, -146);
        return car.Complete(nameof(Sandflea), wing);
    }
}
