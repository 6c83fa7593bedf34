/*
 * Describes a tall off-roader and builds its model, from catalogue figures to finished shape. Make
 * forms the hull and cabin, cuts and paints the faces, then hangs a lot of separate gear on them:
 * steps, rack, luggage, snorkel and bumpers. Parts drawn on one side go through FitPair, while
 * those that span the car or belong to one side go through Fit. The spare wheel is handed to
 * Complete, in the place where other cars pass a wing.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A square-jawed off-roader with a bull bar, a lamp-laden roof rack and the spare on its back door.</summary>
internal sealed class Ridgeback : CarDesign
{
    public override CarLine Line => new(Place: 50, Stars: 2, Cash(2600),
        TopSpeed: (212, 242), Acceleration: (36, 50), Handling: (48, 60), Nitro: (24, 36));

    public override FactoryOptions Options => new(Paint: "Forest", Wheel: "Crawler");

    public override CarCharacter Character =>
        new(1850, AWD, Grip: 1.22f, Bounce: 1.25f, Travel: 0.38f, CentreHeight: 0.48f, Gearing: 14)
        { Engine = Eight, Voice = 0.95f };

    public override CarModel Make()
    {
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.7f, Track: 1.88f, WheelRadius: 0.45f, WheelWidth: 0.35f),
            new Tub
            {
                Deck = Curve.Smooth((-206, 126), (70, 126), (150, 123), (204, 118)),
                Width = Curve.Smooth((-206, 96), (100, 97), (204, 94)),
                Floor = Curve.Linear((-206, 52), (-170, 42), (170, 42), (204, 54)),
                Flank = [7, 2, 1, 0, 0, 0, 2, 7],
                Nose = [8, 3, 1, 0, 0, 1, 3, 9],
                Tail = [5, 1, 0, 0, 0, 0, 1, 4],
                Sweep = (7, 2),
                Crown = 3,
                Corner = 15,
                Creases = [1, 6],
                Skirt = Plastic,
                Tuck = 0,
                Spacing = 38,
            },
            new Cabin
            {
                Foot = (-201, 76, 87, 122),
                Roof = (-190, 42, 76, 183),
                Droop = (1, 2),
                Bow = (2, 8),
                BackSill = 138,
                Posts = [-32, -112],
                Top = White,
            },
            new Arches(Plastic) { Squared = true, Flare = 8, Gap = 5 });

        // Three chrome bars repeat 9 apart, at 86, 95 and 104, and the last ends at 107, inside
        // the grille's 82 to 111. The headlamps fitted later sit at 96.5, halfway up the same
        // opening.
        car.Front
            .Sink(Plastic, 3, Box(-9, 82, 76, 111).Rounded(5))
            .Patch(Chrome, Box(0, 86, 42, 89).Times(3, 0, 9))
            .Lamp(Indicator, Box(79, 88, 86, 106));
        car.Rear
            .Lamp(BrakeLamp, Box(70, 96, 89, 118))
            .Lamp(Indicator, Box(70, 87, 89, 95))
            .Lamp(ReverseLamp, Box(70, 79, 89, 86));
        car.Side
            .Door(-32, 66, 52, 124);
        car.Top.Raise(Plastic, 3, Poly((0, 88), (38, 88), (32, 176), (0, 176)));

        // The side steps end at z 72, clear of a front tyre that reaches back to 135 - 45 = 90.
        // Roof lamps at x 15 and 45 become four once mirrored, evenly 30 apart.
        car.FitPair(RoundLamp(HeadLamp, 10, Chrome, depth: 3).At(car.Front.At(60, 96.5f)),
            Mirror(Plastic, 14, 15).At(85, 128, 52),
            Bar(3.4f, (88, 42, 72), (104, 40, 60), (104, 40, -60), (88, 42, -72)).In(Plastic),
            Bar(2.2f, (66, 178, 18), (66, 195, 8), (66, 195, -168), (66, 178, -178)).In(Plastic),
            RoundLamp(HeadLamp, 6.5f, Black, depth: 8).At(15, 194, 24).Repeated(2, Vector3.Right * 30));
        // Four cross bars land at z 10, -48, -106 and -164, along the rack rails fitted above. The
        // luggage box is 16 high and centred on 201, so its base at 193 rests in bars whose
        // centres are at 192.
        car.Fit(Bar(2, (-66, 192, 10), (66, 192, 10)).Repeated(4, Vector3.Forward * -58).In(Plastic),
            Solids.Box(46, 16, 84, bevel: 3).At(30, 201, -104).In(Matte(0xD8562A)),
            Bar(10, (-56, 203, -60), (-4, 203, -60)).In(Matte(0xCDBB8E)),
            Bar(4.5f, (95, 112, 84), (90, 130, 72), (79, 184, 42), (79, 187, 54)).In(Plastic),
            Hoop(3.4f, (44, 66, 212), (44, 104, 216), (34, 113, 215)).In(Black),
            Bumper(Plastic, 94, 19, bow: 6, wrap: 12).At(0, 64, 208),
            Bumper(Plastic, 94, 15, bow: 2, wrap: 14).Turned(yaw: 180).At(0, 60, -209));
        car.Exhausts(4.5f, new Vector3(56, 49, -213));

        // Profiles are pairs of radius and height. Tyre and chrome centre share the point (22,
        // 24), so no gap shows between them, and the second profile ends at radius 0 to close the
        // middle.
        Shape spare = Solids.Lathe(16, (34, 0), (38, 4), (38, 19), (34, 24), (22, 24)).Smooth(60).In(Plastic)
            + Solids.Lathe(16, (22, 24), (19, 18), (8, 18), (6, 22), (0, 22)).In(Chrome);
        // The pitch lays the wheel's axis along the car before it is moved to the back door at z
        // -205, just inside the tail's -206.
        return car.Complete(nameof(Ridgeback), spare.Turned(pitch: -90).At(0, 108, -205));
    }
}
