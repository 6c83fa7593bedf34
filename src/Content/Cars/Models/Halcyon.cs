/*
 * Builds the model of a mid-engined wedge. Make forms a hull whose deck falls from 94 near the
 * back to 45 at the nose, cuts intakes and recesses, lays lamps on and in them, and fits mirrors,
 * scoops and louvres. Complete then takes the body, its paint, a wheel name and the wing, and
 * returns the CarModel. The cabin is placed to carry on the deck's line, so hull and cabin figures
 * need to be changed together.
 */
using Hangtime.Content.Art;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A mid-engined wedge: one line from nose to roof, gills in its flanks and louvres down its back.</summary>
internal static class Halcyon
{
    public static CarModel Make()
    {
        // The cabin's front foot is 72 high at z 132, close to the deck's 73 at z 130, so the
        // windscreen rises straight out of the bonnet. The Haunch peak at 140 stays near the front
        // axle at 137.5.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.75f, Track: 1.88f, WheelRadius: 0.36f, WheelWidth: 0.33f),
            new Tub
            {
                Deck = Curve.Smooth((-218, 92), (-140, 94), (0, 82), (130, 73), (228, 45)),
                Haunch = Curve.Smooth((-218, 2), (-138, 4), (-30, 0), (50, 3), (140, 17), (228, 4)),
                Width = Curve.Smooth((-218, 100), (-138, 107), (10, 97), (138, 103), (228, 90)),
                Floor = Curve.Linear((-218, 32), (-180, 18), (228, 18)),
                Flank = [2, 5, 7, 5, 2, 0, 5, 14],
                Nose = [6, 8, 6, 3, 0, 1, 5, 12],
                Tail = [14, 9, 6, 6, 5, 2, 0, 4],
                Sweep = (26, 8),
                Crown = 2,
                Corner = 16,
                Crease = 24,
            },
            new Cabin
            {
                Foot = (-196, 132, 82, 72),
                Roof = (-66, 18, 56, 119),
                Droop = (2, 4),
                Bow = (4, 30),
                Crown = 3,
                Crease = 26,
                GlassEnd = (-74, -46),
                BackSill = 99,
            },
            new Arches(Paint) { Flare = 4, Gap = 5 });

        // The intakes stop at x 24 and start again at x 30 along the bottom, leaving a painted
        // strut 6 wide.
        car.Front
            .Sink(Hollow, 6, Poly((30, 22), (82, 22), (84, 38), (40, 34)))
            .Sink(Hollow, 6, Poly((0, 22), (24, 22), (31, 32), (0, 32)));
        car.Top
            .Lamp(HeadLamp, Poly((52, 200), (74, 190), (80, 170), (66, 184)))
            .Patch(Indicator, Poly((78, 186), (82, 184), (85, 170), (82, 172)))
            .Patch(Hollow, Poly((0, 168), (30, 160), (24, 176), (0, 184)));
        // Two recesses leave a painted band between heights 54 and 66, where the indicator sits.
        // The reverse lamp ends at x 44, short of the lower brake bar, which begins at 48.
        car.Rear
            .Sink(Hollow, 5, Poly((0, 66), (84, 66), (94, 87), (0, 87)))
            .Sink(Hollow, 5, Poly((0, 30), (84, 30), (70, 54), (0, 54)))
            .Raise(BrakeLamp, 4, Poly((34, 80), (88, 80), (90, 84.5f), (30, 84.5f)), Poly((52, 72), (84, 72), (86, 76.5f), (48, 76.5f)))
            .Patch(ReverseLamp, Box(32, 72, 44, 76))
            .Patch(Indicator, Box(78, 57, 92, 61))
            .Plate(76);
        car.Side
            .Sink(Hollow, 8, Poly((-90, 38), (-62, 36), (-10, 66), (-88, 78)))
            .Line(Seam, 1.2f, (70, 80), (80, 56), (72, 30), (-40, 30))
            .Raise(Black, 3, Poly((-92, 17), (92, 17), (92, 23), (-92, 28)));

        car.FitPair(Mirror(Black, 18, 8).At(80, 84, 62), Scoop(Paint, 22, 13, 70).At(74, 94, -84));
        // Each louvre drops 5.2 and moves back 15, so five run from height 116 to 95.2. That
        // slope, about 0.35, keeps close to the cabin back's fall of 47 over 130.
        car.Fit(Splitter(Black, 18, (30, 229), (84, 204), (100, 182)),
            Diffuser(6, 26, 16).At(0, 22, -212),
            Slab(92, (0, 0), (-17, 1), (-17, -1.5f), (0, -3)).At(0, 116, -78).Repeated(5, new Vector3(0, -5.2f, -15)).In(Black));
        // Both pipes come out at height 47, inside the lower rear recess of 30 to 54.
        car.Exhausts(6, new(0, 47, -219), new(14, 47, -218));

        Shape wing = Wing(Paint, Black, span: 184, chord: 32, height: 20, sweep: 10).At(0, 113, -196);
        // The wheel is named by a string, so a misspelling still compiles; "Blade" matches a
        // method in WheelDesigns.
        return car.Complete(nameof(Halcyon), paint: 0xFFC90E, wheel: "Blade", wing);
    }
}
