/*
 * Supplies a delivery van's catalogue entry, finish and driving figures, and builds its body in
 * Make. The cabin covers nearly the whole tub and serves as the load space, with glass at the
 * front and panels for the flash behind. Roof rails, cross bars and the parcel are stacked by
 * plain heights above the roof, so a change to the roof has to be carried up through them.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>A tall, snub-nosed delivery van with a flash down its side and one parcel too many on its roof.</summary>
internal sealed class Parcel : CarDesign
{
    public override CarLine Line => new(Place: 30, Stars: 1, Cash(1600),
        TopSpeed: (190, 218), Acceleration: (34, 46), Handling: (42, 54), Nitro: (26, 38));

    public override FactoryOptions Options => new(Paint: "Lagoon", Wheel: "Turbine");

    public override CarCharacter Character =>
        new(1750, AWD, Grip: 1.2f, Bounce: 1.3f, Travel: 0.3f, CentreHeight: 0.48f, Gearing: 14)
        { Engine = Four, Voice = 0.75f, Turbo = true };

    public override CarModel Make()
    {
        // GlassEnd, at 22 to 26, stops the side glass close behind the front seats and leaves
        // panel from there back. The flash's upper strips reach no further forward than -14, so
        // they stay off the glass.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.8f, Track: 1.85f, WheelRadius: 0.37f, WheelWidth: 0.28f),
            new Tub
            {
                Deck = Curve.Smooth((-216, 112), (110, 112), (170, 105), (212, 93)),
                Width = Curve.Smooth((-216, 97), (-140, 99), (140, 99), (212, 93)),
                Floor = Curve.Linear((-216, 33), (-180, 25), (180, 25), (212, 29)),
                Flank = [5, 1, 1, 0, 0, 0, 1, 4],
                Nose = [6, 1, 0, 3, 3, 5, 10, 20],
                Tail = [3, 1, 0, 0, 0, 0, 1, 3],
                Sweep = (13, 3),
                Crown = 3,
                Corner = 20,
                Creases = [1],
                Skirt = Plastic,
                Tuck = 5,
                Spacing = 36,
            },
            new Cabin
            {
                Foot = (-213, 160, 94, 104),
                Roof = (-204, 92, 82, 192),
                Droop = (1, 9),
                Bow = (3, 16),
                GlassEnd = (22, 26),
                BackSill = 134,
            },
            new Arches(Plastic));

        car.Front
            .Sink(Hollow, 3, Poly((0, 62), (42, 62), (48, 83), (0, 83)))
            .Raise(Chrome, 3, Box(0, 67, 43, 69.5f), Box(0, 75, 45, 77.5f))
            .Lamp(HeadLamp, Poly((52, 68), (77, 68), (77, 85), (55, 84)))
            .Lamp(Indicator, Box(79, 68, 88, 85));
        // Drawn 0.4 from the centre and 1.4 wide, the seam meets its mirror image and forms one
        // split between the doors; the small black box likewise becomes a handle on both.
        car.Rear
            .Patch(White, Box(0, 98, 74, 112))
            .Line(Seam, 1.4f, (0.4f, 132), (0.4f, 56), (74, 56), (74, 132))
            .Lamp(BrakeLamp, Box(79, 78, 92, 106))
            .Lamp(Indicator, Box(79, 69, 92, 77))
            .Lamp(ReverseLamp, Box(79, 60, 92, 68))
            .Patch(Black, Box(5, 86, 19, 90))
            .Plate(68);
        // The flash's three upper strips are 16 apart in height, and from the top one down they
        // lose 40 at the rear and 13 at the front, which keeps their slanted ends in line.
        car.Side
            .Patch(White, Poly((-200, 98), (150, 98), (120, 107), (-200, 107)),
                Poly((-190, 160), (-190, 167), (-14, 167), (-20, 160)),
                Poly((-150, 144), (-150, 151), (-27, 151), (-33, 144)),
                Poly((-110, 128), (-110, 135), (-40, 135), (-46, 128)))
            .Door(14, 94, 40, 112);

        car.FitPair(Mirror(Plastic, 13, 20).At(91, 116, 118),
            Bar(2.2f, (64, 186, 34), (64, 201, 22), (64, 201, -178), (64, 186, -188)).In(Plastic));
        // The parcel's underside is at 214 less 13, or 201, level with the cross bars at 200. Its
        // tape is 0.6 larger in height and length and so stands 0.3 proud; both need the same turn
        // and position or the tape sinks into the box.
        car.Fit(Bar(2, (-64, 200, 0), (64, 200, 0)).Repeated(3, Vector3.Forward * -78).In(Steel),
            Solids.Box(62, 26, 74, bevel: 2).Turned(yaw: 6).At(-18, 214, -116).In(Matte(0xC79A5E)),
            Solids.Box(10, 26.6f, 74.6f).Turned(yaw: 6).At(-18, 214, -116).In(Matte(0xF0E2C0)),
            Slab(9, (-213, 130), (-207.5f, 183), (-200, 183), (-200, 130)).In(Paint),
            Bumper(Plastic, 94, 22, bow: 13, wrap: 16).At(0, 43, 212));
        car.Exhausts(4, new Vector3(56, 31, -221));

        Shape bumper = Bumper(Plastic, 93, 18, bow: 3, wrap: 24).Turned(yaw: 180).At(0, 43, -218);
        return car.Complete(nameof(Parcel), bumper);
    }
}
