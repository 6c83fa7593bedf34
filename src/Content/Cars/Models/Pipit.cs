/*
 * Builds the model of a small hatchback with white trim. Make sets up the Coachwork, works round
 * its faces, fits lamps, mirrors and an aerial, and passes the spoiler to Complete with the paint
 * colour and wheel name. Front, rear and top shapes are drawn for one half and start at or near
 * the centre line, so widths there are half-widths.
 */
using Hangtime.Content.Art;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A cheeky little hatchback with round eyes, a wheel at each corner and a white spoiler.</summary>
internal static class Pipit
{
    public static CarModel Make()
    {
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.5f, Track: 1.7f, WheelRadius: 0.35f, WheelWidth: 0.27f),
            new Tub
            {
                Deck = Curve.Smooth((-192, 101), (-120, 102), (60, 97), (135, 91), (200, 79)),
                Width = Curve.Smooth((-192, 90), (-125, 94), (0, 92), (125, 94), (200, 88)),
                Floor = Curve.Linear((-192, 31), (-160, 22), (165, 22), (200, 25)),
                Nose = [7, 1, 0, 3, 3, 6, 12, 22],
                Tail = [7, 1, 0, 5, 5, 6, 9, 14],
                Corner = 30,
            },
            new Cabin
            {
                Foot = (-178, 96, 82, 94),
                Roof = (-140, 24, 67, 153),
                Droop = (5, 4),
                GlassEnd = (-128, -106),
                BackSill = 112,
            },
            new Arches(Plastic));

        // At the chrome bar's mid-height, 64.5, the upper slot's sloping edge is at x 38, so a bar
        // ending at 37 stays just inside it.
        car.Front
            .Sink(Hollow, 4, Poly((0, 58), (34, 58), (42, 71), (0, 71)))
            .Sink(Hollow, 4, Poly((0, 31), (48, 31), (42, 46), (0, 46)))
            .Raise(Chrome, 4, Box(0, 63.5f, 37, 65.5f))
            .Lamp(Indicator, Box(58, 38, 74, 44));
        // The brake lamp is laid first as one large shape; the indicator and reverse lamp then
        // cover parts of its lower half.
        car.Rear
            .Raise(Plastic, 2, Poly((0, 30), (68, 30), (58, 48), (0, 48)))
            .Lamp(BrakeLamp, Poly((50, 79), (86, 77), (84, 95), (44, 95)).Rounded(4))
            .Patch(Indicator, Box(68, 78.5f, 82, 84))
            .Patch(ReverseLamp, Box(53, 79.5f, 67, 84))
            .Patch(Chrome, Box(0, 86, 30, 89))
            .Plate(73);
        // The black patch is centred near z -46, the door's rear edge, and climbs to 142 to pass
        // for a window post.
        car.Side
            .Door(-46, 68, 32, 97)
            .Patch(Black, Poly((-52, 103), (-43, 103), (-41, 142), (-50, 142)))
            .Patch(Plastic, Box(-80, 20, 80, 29));
        // Starting at x 7 leaves 14 of body paint between the mirrored stripes.
        car.Top.Patch(White, Box(7, -170, 25, 200));

        // The lamp position is read from the front face, so it follows the nose if that is
        // reshaped; the added 2 brings it forward of the surface.
        car.FitPair(RoundLamp(HeadLamp, 10.5f, Chrome, depth: 22).At(car.Front.At(60, 70) + Vector3.Forward * 2),
            Mirror(White).At(80, 99, 52));
        car.Fit(Bar(0.8f, (0, 150, -104), (0, 174, -122)).In(Plastic));
        car.Exhausts(5, new Vector3(42, 36, -196));

        // The spoiler starts under the roof's rear edge at -140 and trails 23 behind it.
        Shape spoiler = Slab(122, (-120, 149), (-163, 150), (-162, 146), (-142, 139)).In(White);
        return car.Complete(nameof(Pipit), paint: 0xF2421B, wheel: "Steelie", spoiler);
    }
}
