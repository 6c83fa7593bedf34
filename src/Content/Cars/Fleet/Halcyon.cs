/*
 * Supplies a mid-engined car's catalogue entry, finish and driving figures, and builds its body in
 * Make. The wedge comes from the falling deck curve and a cabin whose foot reaches far forward,
 * and the panel drawings then cut the intakes and place the lamps. The louvres and the wing are
 * loose shapes that have to match the slope of the back and the height of the deck.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A mid-engined wedge: one line from nose to roof, gills in its flanks and louvres down its back.</summary>
internal sealed class Halcyon : CarDesign
{
    public override CarLine Line => new(Place: 110, Stars: 5, Cash(11000),
        TopSpeed: (273, 310), Acceleration: (43, 61), Handling: (57, 72), Nitro: (28, 44));

    public override FactoryOptions Options => new(Paint: "Lime", Wheel: "Blade");

    public override CarCharacter Character =>
        new(1600, AWD, Grip: 1.4f, Bounce: 1.85f, Travel: 0.24f, CentreHeight: 0.39f, Gearing: 14.5f)
        { Engine = Ten };

    public override CarModel Make()
    {
        // Width uses straight segments, so the sides step in from 106 to 97 between z -95 and -20
        // and stay there until 60; a smooth curve would round those corners off.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.75f, Track: 1.93f, WheelRadius: 0.36f, WheelWidth: 0.33f),
            new Tub
            {
                Deck = Curve.Smooth((-218, 95), (-140, 96), (0, 86), (135, 80), (175, 69), (228, 47)),
                Haunch = Curve.Smooth((-218, 0), (60, 0), (145, 9), (228, 0)),
                Width = Curve.Linear((-218, 100), (-170, 106), (-95, 106), (-20, 97), (60, 97),
                    (110, 103), (165, 103), (228, 92)),
                Floor = Curve.Linear((-218, 32), (-180, 18), (228, 18)),
                Flank = [2, 8, 6, 4, 2, 0, 6, 12],
                Nose = [9, 8, 6, 4, 2, 0, 3, 9],
                Tail = [14, 10, 7, 5, 3.5f, 2, 0, 2],
                Sweep = (22, 8),
                Spacing = 35,
                Crown = 1,
                Corner = 12,
                Creases = [1, 5, 6, 7],
            },
            new Cabin
            {
                Foot = (-200, 142, 83, 77),
                Roof = (-60, 20, 58, 122),
                Droop = (2, 4),
                Bow = (4, 24),
                Crown = 3,
                GlassEnd = (-74, -46),
                BackSill = 101,
                Top = Black,
            },
            new Arches(Paint) { Flare = 4, Gap = 5 });

        car.Front
            .Sink(Hollow, 6, Poly((30, 22), (82, 22), (84, 38), (40, 34)))
            .Sink(Hollow, 6, Poly((0, 22), (24, 22), (31, 32), (0, 32)));
        // The black surround comes first and the lamps lie within its outline. These points are x
        // and z seen from above, not x and height as on the front.
        car.Top
            .Patch(Black, Poly((40, 209), (82, 197), (86, 168), (62, 186)),
                Poly((0, 132), (44, 122), (16, 214), (0, 216)))
            .Patch(HeadLamp, Poly((47, 205), (79, 196), (80, 190), (56, 197)),
                Poly((74, 191), (80, 190), (83, 174), (78, 179)))
            .Patch(Indicator, Poly((63, 192), (71, 190), (73, 183)));
        car.Rear
            .Sink(Hollow, 5, Poly((0, 66), (84, 66), (94, 87), (0, 87)))
            .Sink(Hollow, 5, Poly((0, 30), (74, 30), (70, 54), (0, 54)))
            .Raise(BrakeLamp, 4, Poly((34, 80), (88, 80), (90, 84.5f), (30, 84.5f)),
                Poly((52, 72), (84, 72), (86, 76.5f), (48, 76.5f)))
            .Patch(ReverseLamp, Box(32, 72, 44, 76))
            .Patch(Indicator, Box(78, 57, 92, 61))
            .Plate(76);
        // The intake starts at -90, clear of the rear tyre, whose front edge is at -137.5 plus 36,
        // or -101.5.
        car.Side
            .Sink(Hollow, 8, Poly((-90, 38), (-62, 36), (-10, 66), (-88, 78)))
            .Line(Seam, 1.2f, (70, 80), (80, 56), (72, 30), (-40, 30))
            .Raise(Black, 3, Poly((-92, 17), (92, 17), (92, 23), (-92, 28)));

        car.FitPair(Mirror(Black, 18, 8).At(81, 85, 62), Scoop(Black, 22, 13, 70).At(76, 96, -84));
        // Five slats step back by 15 and down by 4.4, from 118 high at -78 to 100.4 at -138, to
        // follow the slope of the back. A slat is 17 long, so neighbours overlap by 2.
        car.Fit(Splitter(Black, 18, (30, 229), (84, 204), (100, 182)),
            Diffuser(4, 36, 22).At(0, 25, -213),
            Slab(92, (0, 0), (-17, 1), (-17, -1.5f), (0, -3)).At(0, 118, -78)
                .Repeated(5, new Vector3(0, -4.4f, -15)).In(Black));
        car.Exhausts(6, new(0, 47, -219), new(14, 47, -218));

        // A height of 20 under 114 puts the wing's feet at 94, just inside the deck, which is
        // about 95 there; move the deck and the wing together.
        Shape wing = Wing(Black, Paint, span: 184, chord: 32, height: 20, sweep: 10).At(0, 114, -196);
        return car.Complete(nameof(Halcyon), wing);
    }
}
