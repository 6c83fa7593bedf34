/*
 * Supplies a street racer's catalogue entry, finish and driving figures, and builds its body in
 * Make. Much of the detail is flat drawing on the four panels, where dark areas go down before the
 * lamps and slats that lie on them. The loose parts are few: mirrors, splitter, diffuser, exhausts
 * and the wing, which is passed to Complete.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A wide-bodied street racer with a vented black bonnet, slit eyes and a wing like a shelf.</summary>
internal sealed class Nightjar : CarDesign
{
    /// <summary>
    /// The price is Videos(8), a count of videos and not a sum of cash.
    /// </summary>
    public override CarLine Line => new(Place: 100, Stars: 4, Videos(8),
        TopSpeed: (262, 298), Acceleration: (42, 59), Handling: (57, 71), Nitro: (28, 42));

    public override FactoryOptions Options => new(Paint: "Flamingo", Wheel: "Twinspoke");

    public override CarCharacter Character =>
        new(1600, AWD, Grip: 1.36f, Bounce: 1.75f, Travel: 0.25f, CentreHeight: 0.4f, Gearing: 14)
        { Engine = Ten, Voice = 0.88f, Turbo = true };

    public override CarModel Make()
    {
        // The post at -52 stands just ahead of the door's rear edge at -56, which is drawn further
        // down, so a moved door needs a moved post.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.7f, Track: 1.91f, WheelRadius: 0.36f, WheelWidth: 0.31f),
            new Tub
            {
                Deck = Curve.Smooth((-216, 96), (-140, 96), (50, 89), (140, 84), (222, 67)),
                Haunch = Curve.Smooth((-216, 0), (-135, 3), (-40, 0), (50, 0), (135, 7), (222, 3)),
                Width = Curve.Smooth((-216, 94), (-135, 104), (-30, 95), (40, 95), (135, 102), (222, 93)),
                Floor = Curve.Linear((-216, 30), (-175, 19), (222, 19)),
                Flank = [1, 3, 5, 3, 1, 0, 6, 15],
                Nose = [1, 2, 1, 0, 1, 5, 11, 21],
                Tail = [5, 1, 0, 2, 6, 5, 3, 5],
                Sweep = (20, 10),
                Corner = 24,
                Creases = [2, 5, 7],
                Spacing = 28,
            },
            new Cabin
            {
                Foot = (-172, 84, 80, 86),
                Roof = (-84, 2, 61, 133),
                Bow = (14, 22),
                GlassEnd = (-108, -64),
                BackSill = 106,
                Posts = [-52],
                Top = Black,
            },
            new Arches(Paint) { Flare = 6, Gap = 5 });

        car.Front
            .Sink(Hollow, 7, Poly((0, 24), (48, 24), (38, 48), (0, 48)))
            .Sink(Hollow, 5, Poly((57, 25), (82, 25), (84, 45), (50, 42)))
            .Lamp(HeadLamp, Poly((42, 57), (76, 60), (84, 69), (54, 64)))
            .Patch(Indicator, Poly((58, 47), (84, 50), (84, 53), (58, 50)));
        // The black panel precedes the brake and reversing lamps because they lie inside its
        // outline, the light bar reaching 89 of its 91.
        car.Rear
            .Sink(Hollow, 6, Poly((0, 28), (68, 28), (66, 52), (0, 52)))
            .Patch(Black, Poly((0, 76), (82, 74), (91, 91), (0, 91)))
            .Patch(BrakeLamp, Box(0, 85.5f, 88, 89), Poly((46, 80), (82, 77), (86, 85.5f), (40, 85.5f)))
            .Patch(ReverseLamp, Box(22, 79, 38, 82.5f))
            .Patch(Indicator, Box(72, 58, 86, 62))
            .Plate(64);
        car.Side
            .Door(-56, 64, 32, 88)
            .Patch(Hollow, Poly((72, 44), (80, 44), (90, 76), (76, 72)))
            .Raise(Black, 4, Poly((-90, 18), (90, 18), (90, 25), (-90, 29)));
        // The steel slats go on after the black panel they lie on. Three of them at steps of 11
        // cover z 124 to 156, within the panel's 76 to 202.
        car.Top
            .Patch(Black, Poly((0, 88), (58, 76), (38, 198), (0, 202)))
            .Patch(Steel, Poly((10, 130), (36, 124), (35, 128), (10, 134)).Times(3, 0, 11));

        car.FitPair(Mirror(Black).At(79, 90, 38));
        car.Fit(Splitter(Black, 19, (36, 228), (84, 212), (101, 180)), Diffuser(5, 14, 22).At(0, 25, -214));
        car.Exhausts(6, new(42, 43, -216), new(55, 43, -214));

        // A height of 34 under 130 puts the wing's feet at 96, the deck's own height at the tail,
        // so a change to one needs the same change to the other.
        Shape wing = Wing(Black, Paint, span: 190, chord: 38, height: 34, sweep: -6).At(0, 130, -204);
        return car.Complete(nameof(Nightjar), wing);
    }
}
