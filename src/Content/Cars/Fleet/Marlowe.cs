/*
 * Supplies a grand tourer's catalogue entry, finish and driving figures, and builds its body in
 * Make. One ivory finish is shared by the roof and the stripe, and one mouth outline is cut into
 * the nose before its chrome bars are added. Lamps are placed through the front and rear panels,
 * so they follow the body's surface, while the bumpers and mirrors have fixed positions.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>
/// A grand-touring coupé: a long, rounded bonnet, an oval mouth, a teardrop roof and plenty of chrome.
/// </summary>
internal sealed class Marlowe : CarDesign
{
    public override CarLine Line => new(Place: 80, Stars: 3, Cash(5200),
        TopSpeed: (244, 278), Acceleration: (39, 55), Handling: (52, 66), Nitro: (26, 40));

    public override FactoryOptions Options => new(Paint: "Garnet", Wheel: "Lattice");

    public override CarCharacter Character =>
        new(1600, RWD, Grip: 1.33f, Bounce: 1.6f, Travel: 0.26f, CentreHeight: 0.4f, Gearing: 13.5f)
        { Engine = Ten, Voice = 0.75f, RearGrip = 1.35f };

    public override CarModel Make()
    {
        Finish ivory = Lacquer(0xF3E6C4);
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.75f, Track: 1.81f, WheelRadius: 0.36f, WheelWidth: 0.28f),
            new Tub
            {
                Deck = Curve.Smooth((-222, 78), (-150, 88), (-30, 90), (50, 90), (150, 82), (228, 64)),
                Haunch = Curve.Smooth((-222, 4), (-138, 10), (-30, 0), (40, 0), (145, 11), (228, 10)),
                Width = Curve.Smooth((-222, 86), (-138, 100), (-10, 93), (138, 98), (228, 86)),
                Floor = Curve.Linear((-222, 38), (-175, 22), (180, 22), (228, 30)),
                Flank = [12, 6, 2, 0.5f, 0, 2, 7, 16],
                Nose = [16, 7, 2, 0, 1, 5, 12, 24],
                Tail = [16, 8, 3, 1, 0, 1, 4, 12],
                Sweep = (18, 10),
                Crown = 6,
                Corner = 32,
                Spacing = 26,
                Tuck = 8,
            },
            new Cabin
            {
                Foot = (-184, 58, 80, 85),
                Roof = (-104, -2, 62, 137),
                Droop = (6, 3),
                Bow = (16, 20),
                Crown = 4,
                Corner = 14,
                GlassEnd = (-116, -84),
                BackSill = 101,
                Top = ivory,
            },
            new Arches(Paint) { Flare = 4 });

        // The inner end reaches 30 past the centre line, well beyond the corner radius of 11, so
        // the mirrored halves join as one oval.
        Vector2[] mouth = Box(-30, 38, 42, 62).Rounded(11, 3);
        car.Front
            .Sink(Hollow, 5, mouth, walls: Chrome)
            .Raise(Chrome, 4, Box(0, 45, 40, 46.5f), Box(0, 53.5f, 40, 55))
            .Lamp(Indicator, Disc(58, 51, 3.5f));
        car.Rear.Patch(ReverseLamp, Box(26, 62, 34, 68)).Plate(65);
        // The three vents step by 9 and run from 58 to 85; the chrome strip above them, from 56 to
        // 88, clears their tops at 68 by 2.
        car.Side
            .Door(-62, 44, 32, 88)
            .Patch(Chrome, Box(-92, 27, 92, 30), Box(56, 70, 88, 72))
            .Patch(Hollow, Poly((58, 52), (63, 52), (67, 68), (62, 68)).Times(3, 9, 0));
        // The stripe stops at -140 and starts again at 40, and the ivory roof between carries the
        // colour across.
        car.Top.Stripe(ivory, Box(0, -216, 12, -140), Box(0, 40, 12, 220));

        // The headlamp housings are 50 deep and so reach far back into the body; the added step of
        // 3 brings them out from the point that Front.At returns. The chrome bars start at 44,
        // outside the mouth's edge at 42, and leave it open.
        car.FitPair(RoundLamp(HeadLamp, 10, Paint, depth: 50).At(car.Front.At(60, 68) + Vector3.Forward * 3),
            RoundLamp(BrakeLamp, 7, Chrome).Turned(yaw: 180).At(car.Rear.At(64, 71)),
            RoundLamp(BrakeLamp, 7, Chrome).Turned(yaw: 180).At(car.Rear.At(46, 71)),
            Solids.Box(12, 4, 4).At(car.Rear.At(56, 59)).In(Indicator),
            Mirror(Chrome, 12, 9).At(79, 90, 20),
            Bar(3, (44, 42, 214), (50, 42, 222), (70, 42, 211), (83, 42, 192), (80, 42, 184)).In(Chrome));
        car.Exhausts(4, new(26, 35, -220), new(36, 35, -219));

        Shape bumper = Bumper(Chrome, 79, 8, bow: 12, wrap: 24).Turned(yaw: 180).At(0, 50, -221);
        // The model takes its name from the class through nameof, so renaming the class renames
        // the model too.
        return car.Complete(nameof(Marlowe), bumper);
    }
}
