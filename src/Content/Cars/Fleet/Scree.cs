/*
 * Describes a rally car and builds its model, with a hull whose own outline swells around the
 * wheels. Make shapes the body, lays bands and lamps on its faces, then fits the lamp pod, mud
 * flaps and scoop. Paintwork order matters because later patches cover earlier ones. A yellow
 * finish made partway through is shared by the livery and the fittings, and the wing is assembled
 * last for Complete.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A rally car with boxed arches, a pod of spot lamps, mud flaps and a big wing off its roof.</summary>
internal sealed class Scree : CarDesign
{
    public override CarLine Line => new(Place: 70, Stars: 3, Videos(5),
        TopSpeed: (232, 264), Acceleration: (41, 57), Handling: (54, 67), Nitro: (25, 39));

    public override FactoryOptions Options => new(Paint: "Cobalt", Wheel: "Gravel");

    public override CarCharacter Character =>
        new(1450, AWD, Grip: 1.3f, Bounce: 1.5f, Travel: 0.32f, CentreHeight: 0.4f, Gearing: 14)
        { Engine = Four, Voice = 1.15f, Turbo = true };

    public override CarModel Make()
    {
        // Width rises to about 100 over z -165 to -85 and 85 to 170, and falls to 92 between them.
        // The axles, at -130 and 130, lie inside the two wide stretches, so move these points if
        // the wheelbase changes.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.6f, Track: 1.87f, WheelRadius: 0.36f, WheelWidth: 0.29f),
            new Tub
            {
                Deck = Curve.Smooth((-204, 102), (-130, 103), (60, 97), (140, 93), (212, 79)),
                Width = Curve.Smooth((-204, 93), (-165, 101), (-85, 101), (-62, 92), (62, 92),
                    (85, 100), (170, 100), (212, 92)),
                Floor = Curve.Linear((-204, 36), (-170, 25), (180, 24), (212, 26)),
                Flank = [3, 1, 1, 0, 0, 1, 8, 14],
                Nose = [2, 0, 1, 2, 5, 7, 11, 19],
                Tail = [6, 0, 0, 4, 5, 5, 6, 10],
                Sweep = (14, 6),
                Corner = 20,
                Creases = [1, 5],
                Spacing = 26,
            },
            new Cabin
            {
                Foot = (-190, 92, 80, 94),
                Roof = (-116, 16, 64, 147),
                GlassEnd = (-122, -92),
                BackSill = 114,
                Posts = [-44],
            },
            new Arches(Paint) { Squared = true, Flare = 5 });

        Finish lemon = Lacquer(0xFFD21E);
        // The black band is laid before the lamps. Headlamp and indicator leave a strip one unit
        // wide between x 76 and 77.
        car.Front
            .Sink(Hollow, 6, Poly((0, 31), (50, 31), (42, 50), (0, 50)))
            .Sink(Hollow, 4, Poly((60, 33), (80, 33), (80, 48), (55, 48)))
            .Patch(Black, Poly((0, 61), (86, 63), (86, 76), (0, 74)))
            .Patch(HeadLamp, Poly((50, 64), (76, 65), (76, 75), (54, 73)))
            .Patch(Indicator, Box(77, 65, 85, 75));
        car.Rear
            .Raise(Plastic, 2, Poly((0, 34), (64, 34), (58, 55), (0, 55)))
            .Patch(Black, Box(0, 77, 90, 96))
            .Patch(BrakeLamp, Poly((34, 86), (87, 86), (86, 94), (30, 94)))
            .Patch(Indicator, Box(66, 79, 87, 84))
            .Patch(ReverseLamp, Box(44, 79, 64, 84))
            .Patch(Hollow, Poly((66, 60), (84, 60), (86, 64), (62, 64)).Times(2, 0, 7))
            .Plate(86);
        // Both slanting bands shift 44 forward over a rise of 72, which keeps them parallel with a
        // gap of 6.
        car.Side
            .Patch(White, Poly((-84, 26), (-30, 26), (14, 98), (-40, 98)))
            .Patch(lemon, Poly((-24, 26), (-4, 26), (40, 98), (20, 98)));
        // White ends at 17 and yellow starts at 20, leaving 3 of body paint showing between the
        // stripes.
        car.Top
            .Stripe(White, Box(0, -194, 17, 198))
            .Stripe(lemon, Box(20, -194, 28, 198))
            .Patch(Hollow, Box(36, 122, 60, 127).Times(3, 0, 10));

        // The inner spot lamps stand 2 further forward than the outer ones, following the nose.
        // The mud flap repeats at z -176 and 84, a wheelbase of 260 apart, so it hangs 46 behind
        // each axle and 10 clear of a tyre of radius 36.
        car.FitPair(RoundLamp(HeadLamp, 8, Black, depth: 16).At(11, 74, 212),
            RoundLamp(HeadLamp, 8, Black, depth: 16).At(32, 72, 210),
            Mirror(lemon).At(78, 99, 50),
            Solids.Box(26, 26, 1.5f).Turned(pitch: 12).At(82, 31, -176).Repeated(2, Vector3.Forward * 260).In(lemon));
        car.Fit(Scoop(White, 34, 8, 44).At(0, 146, -6), Splitter(Plastic, 24, (40, 215), (82, 203), (96, 178)));
        car.Exhausts(6.5f, new Vector3(38, 45, -210));

        // The end plates stand at x 72, half the 144 span, so they meet the aerofoil's tips.
        // Change the span and this offset must change too.
        Shape wing = Aerofoil(144, 42).At(0, 146, -176).In(White)
            + Slab(3, (-152, 140), (-156, 152), (-200, 158), (-198, 140), (-186, 100), (-168, 100))
                .At(72, 0, 0).OnBothSides().In(Paint);
        return car.Complete(nameof(Scree), wing);
    }
}
