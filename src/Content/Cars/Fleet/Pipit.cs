/*
 * Describes a small hatchback for the car catalogue and builds its model. The overrides only hand
 * back figures; Make does the work, forming a Coachwork, marking its faces in order, fixing loose
 * parts and ending with Complete, which returns the CarModel. The Coachwork must come first, since
 * faces and fittings both hang from it. Body coordinates are hundredths of the chassis unit with z
 * growing towards the nose, so the 2.5 wheelbase puts the axles at z 125 and -125.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A cheeky little hatchback with round eyes, a black roof and a wheel at each corner.</summary>
internal sealed class Pipit : CarDesign
{
    public override CarLine Line => new(Place: 10, Stars: 1, Cash(800),
        TopSpeed: (182, 208), Acceleration: (31, 42), Handling: (43, 54), Nitro: (20, 31));

    public override FactoryOptions Options => new(Paint: "Sunflower", Wheel: "Steelie");

    public override CarCharacter Character =>
        new(1350, AWD, Grip: 1.3f, Bounce: 1.45f, Travel: 0.28f, CentreHeight: 0.42f, Gearing: 13)
        { Engine = Four, Voice = 1.05f };

    public override CarModel Make()
    {
        // Deck, Width and Floor run along z and share the ends -192 and 200; move one end and the
        // others must follow.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.5f, Track: 1.75f, WheelRadius: 0.35f, WheelWidth: 0.27f),
            new Tub
            {
                Deck = Curve.Smooth((-192, 101), (-120, 102), (60, 97), (135, 91), (200, 79)),
                Width = Curve.Smooth((-192, 90), (-125, 94), (0, 92), (125, 94), (200, 88)),
                Floor = Curve.Linear((-192, 31), (-160, 22), (165, 22), (200, 25)),
                Nose = [5, 0, 0, 4, 4, 6, 11, 21],
                Skirt = Plastic,
                Tail = [7, 1, 0, 5, 5, 6, 9, 14],
                Corner = 30,
                Creases = [1, 3],
                Spacing = 27,
            },
            new Cabin
            {
                Foot = (-178, 96, 82, 94),
                Roof = (-140, 24, 67, 153),
                Droop = (5, 4),
                GlassEnd = (-128, -106),
                BackSill = 112,
                Posts = [-48],
                Top = Black,
            },
            new Arches(Plastic));

        car.Front
            .Sink(Hollow, 4, Poly((0, 58), (34, 58), (41, 71), (0, 71)))
            .Sink(Hollow, 4, Poly((0, 32), (48, 32), (42, 47), (0, 47)))
            .Raise(Chrome, 4, Box(0, 63.5f, 37, 65.5f))
            .Lamp(Indicator, Box(58, 40, 74, 45));
        // The black panel goes on before the lamps that lie over it. It starts at -9, past the
        // centre line, so its rounded inner corners are lost in the mirrored half. The plate
        // height, 86.5, is midway between 77 and 96.
        car.Rear
            .Raise(Plastic, 2, Poly((0, 34), (58, 34), (52, 53), (0, 53)))
            .Patch(Black, Box(-9, 77, 85, 96).Rounded(5))
            .Patch(BrakeLamp, Poly((50, 85), (83, 85), (82, 94), (46, 94)))
            .Patch(Indicator, Box(68, 79.5f, 82, 83.5f))
            .Patch(ReverseLamp, Box(52, 79.5f, 66, 83.5f))
            .Plate(86.5f);
        // The door's rear edge, -48, matches the cabin post at -48.
        car.Side.Door(-48, 68, 36, 97).Patch(Indicator, Box(74, 82, 83, 86));
        // The stripe swaps colours: black on the painted bonnet, then body paint on the black
        // roof.
        car.Top.Stripe(Black, Box(6, 70, 24, 188)).Patch(Paint, Box(6, -128, 24, 20));

        car.FitPair(RoundLamp(HeadLamp, 11, Paint, depth: 40).At(car.Front.At(59, 72) + Vector3.Forward * 2),
            Mirror(Black).At(80, 99, 52));
        // An aerial and three wipers. The front pair both sweep towards negative x, so they can't
        // be mirrored with FitPair.
        car.Fit(Bar(0.8f, (0, 150, -104), (0, 174, -122)).In(Plastic),
            Bar(1, (0, 110, -170), (-34, 117, -164)).In(Plastic),
            Bar(1, (-4, 101, 93), (-44, 108, 79)).In(Plastic),
            Bar(1, (50, 100, 88), (8, 108, 84)).In(Plastic));
        car.Exhausts(5, new Vector3(40, 42, -197));

        Shape spoiler = Blade(span: 124, sweep: -7, (-122, 149), (-160, 152), (-159, 148), (-142, 139)).In(Black);
        return car.Complete(nameof(Pipit), spoiler);
    }
}
