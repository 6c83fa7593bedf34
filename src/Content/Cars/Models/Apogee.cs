/*
 * Builds the model of an endurance prototype, a low body with raised pods over its wheels. Make
 * shapes the Coachwork, then sinks, paints and lights its faces, adds the fin, scoop, splitter and
 * diffuser, and gives the wing to Complete with the finished body. Recesses are cut before the
 * lamps that sit in them, and dark panels are laid before the details on top. One red finish ties
 * the stripe, mirrors, fin and end plates together.
 */
using Hangtime.Content.Art;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>An endurance prototype: a bubble canopy between tall wheel pods, a dorsal fin and a full-width wing.</summary>
internal static class Apogee
{
    public static CarModel Make()
    {
        // Haunch lifts the deck's sides, peaking at z -148 and 148, beside axles at 147.5 either
        // way. It is needed: the deck alone is about 58 high at the front axle, below the tyre's
        // top at 72, and the extra 31 brings it to about 89.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.95f, Track: 1.86f, WheelRadius: 0.36f, WheelWidth: 0.33f),
            new Tub
            {
                Deck = Curve.Smooth((-236, 66), (-150, 70), (0, 66), (140, 60), (240, 32)),
                Haunch = Curve.Smooth((-236, 10), (-148, 22), (-50, 6), (50, 3), (148, 31), (205, 26), (240, 12)),
                Width = Curve.Smooth((-236, 103), (-148, 106), (30, 101), (148, 105), (240, 98)),
                Floor = Curve.Linear((-236, 30), (-190, 17), (240, 17)),
                Flank = [1, 1, 1, 0, 0, 1, 4, 12],
                Nose = [2, 1, 0, 1, 3, 7, 13, 22],
                Tail = [8, 6, 4, 3, 2, 1, 0, 2],
                Sweep = (12, 2),
                Crown = 3,
                Corner = 20,
                Creases = [5],
                Spacing = 27,
            },
            new Cabin
            {
                Foot = (-150, 128, 62, 60),
                Roof = (-52, 40, 45, 114),
                Droop = (4, 6),
                Bow = (46, 30),
                Crown = 7,
                Corner = 12,
                GlassEnd = (-30, -16),
                BackSill = 96,
            },
            new Arches(Paint) { Flare = 3, Gap = 5 });

        Finish red = Lacquer(0xE5202A);
        // Three headlamp strips start at 46, 54 and 62, and the last ends at 67, within the black
        // panel and above the indicator.
        car.Front
            .Sink(Hollow, 8, Poly((14, 19), (58, 19), (52, 33), (18, 30)))
            .Patch(Black, Poly((64, 36), (92, 36), (90, 72), (72, 72)))
            .Patch(HeadLamp, Box(72, 46, 88, 51).Times(3, 0, 8))
            .Patch(Indicator, Box(70, 39, 89, 42));
        // The brake lamp is a bar and an upright that touch at x 86, forming one shape in the
        // recess.
        car.Rear
            .Sink(Hollow, 8, Poly((0, 30), (96, 30), (96, 62), (0, 60)))
            .Raise(BrakeLamp, 8, Box(0, 55, 86, 59), Box(86, 36, 93, 60))
            .Patch(ReverseLamp, Box(56, 46, 68, 50))
            .Patch(Indicator, Box(70, 46, 82, 50));
        // The two white strokes span -31 to -17, centred on the disc at -24. They read as 11,
        // which looks the same when mirrored on the other side.
        car.Side
            .Sink(Hollow, 10, Poly((40, 26), (96, 26), (96, 60), (70, 56)))
            .Patch(red, Poly((-102, 18), (100, 18), (100, 24), (-102, 32)))
            .Patch(Black, Disc(-24, 48, 15))
            .Patch(White, Box(-31, 39, -26.5f, 57).Times(2, 9.5f, 0));
        // Four vents from 126 and four from -170, spaced 10 apart, straddle the axles on top of
        // the pods.
        car.Top
            .Stripe(red, Box(0, -236, 20, 240))
            .Patch(Hollow, Box(70, 126, 90, 131).Times(4, 0, 10))
            .Patch(Hollow, Box(70, -170, 90, -165).Times(4, 0, 10));

        car.FitPair(Mirror(red, 15, 8).At(car.Top.At(76, 104)));
        car.Fit(Scoop(red, 24, 10, 60).At(0, 113, 4),
            Slab(3, (-30, 110), (-50, 120), (-206, 116), (-222, 66), (-120, 66)).In(red),
            Splitter(Black, 16, (50, 246), (98, 234), (106, 196)),
            Diffuser(6, 28, 22).At(0, 20, -236));
        car.Exhausts(5.5f, new Vector3(28, 47, -238));

        // The plates sit at x 101, half the 202 span, and reach past the aerofoil's 42 chord at
        // both ends.
        Shape wing = Aerofoil(202, 42).At(0, 112, -222).In(Black)
            + Slab(2.5f, (-196, 78), (-194, 120), (-248, 126), (-246, 92), (-232, 70)).At(101, 0, 0).OnBothSides().In(red);
        return car.Complete(nameof(Apogee), wing);
    }
}
