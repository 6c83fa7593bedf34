/*
 * Supplies a pickup's catalogue entry, finish and driving figures, and builds its body in Make.
 * The open bed is a recess in the top of the tub behind a short cabin, and the roll bar, its
 * braces and the load are separate shapes placed to suit that recess. Their positions are plain
 * numbers, so a change to the deck or bed means going through them by hand.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A farm pickup with a blunt chrome face, a cream waistband and a roll bar over its open bed.</summary>
internal sealed class Burro : CarDesign
{
    public override CarLine Line => new(Place: 20, Stars: 1, Cash(1200),
        TopSpeed: (194, 222), Acceleration: (30, 42), Handling: (41, 52), Nitro: (22, 34));

    public override FactoryOptions Options => new(Paint: "Ember", Wheel: "Gravel");

    public override CarCharacter Character =>
        new(1650, AWD, Grip: 1.22f, Bounce: 1.3f, Travel: 0.32f, CentreHeight: 0.46f, Gearing: 13.5f)
        { Engine = Eight, Voice = 0.85f };

    public override CarModel Make()
    {
        Finish cream = Lacquer(0xF3E9CF), timber = Matte(0xA8743F);
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.95f, Track: 1.85f, WheelRadius: 0.4f, WheelWidth: 0.3f),
            new Tub
            {
                Deck = Curve.Smooth((-238, 116), (90, 116), (170, 114), (222, 108)),
                Width = Curve.Smooth((-238, 96), (-150, 98), (150, 98), (222, 95)),
                Floor = Curve.Linear((-238, 44), (-190, 33), (190, 33), (222, 40)),
                Flank = [6, 2, 1, 0, 0, 1, 3, 7],
                Nose = [5, 3, 2, 2, 1, 0, 2, 9],
                Tail = [3, 1, 0, 0, 0, 0, 1, 3],
                Sweep = (8, 1),
                Crown = 4,
                Corner = 16,
                Creases = [1, 6],
                Tuck = 5,
                Spacing = 38,
            },
            new Cabin
            {
                Foot = (-48, 106, 88, 112),
                Roof = (-38, 54, 74, 174),
                Droop = (2, 4),
                Bow = (2, 12),
                BackSill = 130,
                Top = cream,
            },
            new Arches(Paint) { Squared = true, Flare = 8 });

        // The bed floor is 22 below the deck's 116, at 94, and is sunk first so that the planks
        // land on it. Planks 23.5 wide at steps of 26.5 leave gaps of 3 and end at 78, inside the
        // bed's 80.
        car.Top
            .Sink(Plastic, 22, Box(0, -226, 80, -56), walls: DarkPaint)
            .Patch(timber, Box(1.5f, -224, 25, -58).Times(3, 26.5f, 0));
        car.Front
            .Raise(Chrome, 2, Box(-9, 66, 88, 101).Rounded(5))
            .Patch(Hollow, Box(0, 70, 52, 77).Times(3, 0, 10))
            .Lamp(Indicator, Box(60, 70, 82, 74));
        car.Rear
            .Lamp(BrakeLamp, Box(77, 84, 92, 108))
            .Lamp(Indicator, Box(77, 76, 92, 83))
            .Lamp(ReverseLamp, Box(77, 68, 92, 75))
            .Patch(cream, Box(0, 80, 68, 97))
            .Line(Seam, 1.4f, (72, 116), (72, 63), (0, 63))
            .Patch(Chrome, Box(0, 103, 14, 108))
            .Plate(72);
        car.Side
            .Patch(cream, Box(-222, 99, 206, 107))
            .Door(-28, 84, 42, 114)
            .Line(Seam, 1.6f, (-52, 116), (-52, 33));

        // The braces start at the roll bar's z of -64, and the black lamps at 181 clear the roof's
        // 174, so both must move with the hoop fitted next.
        car.FitPair(RoundLamp(HeadLamp, 9, Chrome, depth: 4).At(car.Front.At(70, 87)),
            Mirror(Chrome, 14, 16).At(86, 118, 72),
            Bar(3.5f, (68, 166, -64), (82, 114, -138)).In(Chrome),
            RoundLamp(HeadLamp, 6.5f, Black).At(42, 181, -62));
        // The load is 34 high and centred on 112, so its underside at 95 rests just above the bed
        // floor at 94. Its bands are mirrored about the load's own middle before the turn and the
        // move; mirrored afterwards, one would land on the other side of the car.
        car.Fit(Hoop(4, (82, 112, -64), (72, 162, -64), (60, 172, -64)).In(Chrome),
            Solids.Box(72, 34, 42, bevel: 4).Turned(yaw: 8).At(-30, 112, -104).In(Matte(0xE6BE55)),
            Solids.Box(3, 34.8f, 42.8f).At(-18, 0, 0).OnBothSides().Turned(yaw: 8).At(-30, 112, -104).In(timber),
            Bumper(Chrome, 96, 17, bow: 7, wrap: 22).At(0, 52, 224));
        car.Exhausts(4.5f, new Vector3(58, 39, -240));

        // The bumper is shaped facing forwards, so it is turned about its own centre and then
        // moved to the tail; in the other order the turn would swing it round to the nose.
        Shape bumper = Bumper(Chrome, 92, 15, bow: 1, wrap: 22).Turned(yaw: 180).At(0, 51, -241);
        return car.Complete(nameof(Burro), bumper);
    }
}
