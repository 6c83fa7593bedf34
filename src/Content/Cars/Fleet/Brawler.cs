/*
 * Defines one rear-driven car as a few value properties and a Make that builds its model. Make
 * goes from the large shape to the details: tub, cabin and arches, then drawings on the front,
 * rear, side and top, then lamps, bumpers and exhausts. The ducktail goes in with the closing call
 * to Complete, whose result is the finished model.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A long, low muscle car: shark nose, bonnet scoop, twin stripes and a fastback over broad hips.</summary>
internal sealed class Brawler : CarDesign
{
    public override CarLine Line => new(Place: 60, Stars: 2, Cash(3400),
        TopSpeed: (226, 256), Acceleration: (37, 52), Handling: (45, 58), Nitro: (26, 40));

    public override FactoryOptions Options => new(Paint: "Violet", Wheel: "Fivestar");

    /// <summary>
    /// RWD goes with a RearGrip of 1.35, above the general Grip of 1.28; without it the rear tyres
    /// would fall back to the type's default.
    /// </summary>
    public override CarCharacter Character =>
        new(1650, RWD, Grip: 1.28f, Bounce: 1.45f, Travel: 0.28f, CentreHeight: 0.42f, Gearing: 13.5f)
        { Engine = Eight, RearGrip = 1.35f };

    public override CarModel Make()
    {
        // The cabin's foot is at 91 while the deck beneath it stays at about 94 or more, so its
        // base is buried in the tub and shows no gap. Lower the deck and the foot has to follow.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.9f, Track: 1.85f, WheelRadius: 0.37f, WheelWidth: 0.32f),
            new Tub
            {
                Deck = Curve.Smooth((-236, 98), (-140, 101), (-40, 94), (60, 95), (150, 94), (232, 86)),
                Width = Curve.Smooth((-236, 94), (-145, 103), (-30, 96), (145, 100), (232, 94)),
                Floor = Curve.Linear((-236, 40), (-185, 23), (190, 22), (232, 30)),
                Flank = [9, 4, 2, 1, 0, 0, 5, 13],
                Nose = [16, 10, 7, 6, 5, 2, 0, 5],
                Tail = [14, 8, 5, 4, 3, 1, 0, 3],
                Sweep = (9, 3),
                Crown = 4,
                Corner = 16,
                Creases = [1, 5, 7],
                Skirt = Plastic,
                Spacing = 38,
                Tuck = 11,
            },
            new Cabin
            {
                Foot = (-190, 68, 82, 91),
                Roof = (-88, 4, 64, 138),
                Droop = (4, 3),
                Bow = (6, 16),
                GlassEnd = (-98, -66),
                BackSill = 110,
            },
            new Arches(Paint) { Flare = 5 });

        // The grille box starts at -9 so that its rounded inner corners fall past the centre line,
        // where the mirrored half covers them; a start at 0 would leave notches in the middle.
        car.Front
            .Sink(Hollow, 6, Box(-9, 58, 87, 80).Rounded(4))
            .Sink(Hollow, 4, Box(0, 35, 44, 44))
            .Raise(Chrome, 2, Box(0, 68, 44, 70))
            .Lamp(Indicator, Box(56, 37, 76, 42));
        car.Rear
            .Sink(Black, 3, Box(-9, 70, 87, 92).Rounded(4))
            .Patch(BrakeLamp, Box(26, 75, 39, 88).Times(3, 15, 0))
            .Patch(Indicator, Box(71, 75, 82, 88))
            .Patch(ReverseLamp, Box(40, 48, 56, 53))
            .Plate(81);
        car.Side.Door(-58, 66, 32, 92).Patch(Hollow, Poly((-92, 62), (-80, 60), (-74, 82), (-88, 82)));
        car.Top.Stripe(White, Box(5, -226, 29, 229));

        // Front.At finds the depth on the nose from x and height, so the headlamps follow a
        // reshaped nose, whereas the mirrors' plain numbers stay put.
        car.FitPair(RoundLamp(HeadLamp, 7, Chrome, depth: 2).At(car.Front.At(56, 69)),
            RoundLamp(HeadLamp, 7, Chrome, depth: 2).At(car.Front.At(74, 69)),
            Mirror(Chrome, 13, 9).At(81, 96, 28));
        car.Fit(Scoop(Black, 44, 12, 78).At(0, 98, 160),
            Bumper(Chrome, 93, 8, bow: 8, wrap: 20).At(0, 51, 228),
            Bumper(Chrome, 90, 9, bow: 3, wrap: 26).Turned(yaw: 180).At(0, 62, -234),
            Splitter(Plastic, 27, (40, 228), (80, 220), (88, 192)));
        car.Exhausts(5, new(44, 40, -232), new(56, 40, -231));

        Shape ducktail = Blade(span: 160, sweep: -3, (-212, 100), (-235, 112), (-237, 110), (-231, 97)).In(Black);
        return car.Complete(nameof(Brawler), ducktail);
    }
}
