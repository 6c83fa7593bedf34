/*
 * Describes an open dune buggy and builds its model around a bare tub. With no cabin and no
 * arches, Make sinks a cockpit into the top face and supplies the rest as loose parts: cage, roof
 * panel, seats, driver, engine and suspension. The cockpit outline and the parts inside it share
 * coordinates, so a change to one calls for a look at the other. The wing is kept apart from those
 * parts and given to Complete.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>
/// A dune buggy: a wedge of a tub in a roll cage, on long legs, with its engine out in the air behind.
/// </summary>
internal sealed class Sandflea : CarDesign
{
    public override CarLine Line => new(Place: 40, Stars: 2, Videos(3),
        TopSpeed: (204, 232), Acceleration: (38, 52), Handling: (48, 60), Nitro: (23, 35));

    public override FactoryOptions Options => new(Paint: "Tangerine", Wheel: "Crawler");

    public override CarCharacter Character =>
        new(1300, AWD, Grip: 1.25f, Bounce: 1.3f, Travel: 0.38f, CentreHeight: 0.44f, Gearing: 13)
        { Engine = Four, Voice = 1.2f };

    public override CarModel Make()
    {
        // The hull is narrow by the wheels: the 1.9 track puts wheel centres at x 95, while the
        // half-width is already down to 54 at z 100. The suspension bars fitted below bridge that
        // space.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.6f, Track: 1.9f, WheelRadius: 0.43f, WheelWidth: 0.36f),
            new Tub
            {
                Deck = Curve.Smooth((-160, 80), (-90, 94), (-10, 88), (60, 94), (130, 82), (186, 62)),
                Width = Curve.Smooth((-160, 50), (-105, 60), (-55, 80), (20, 78), (100, 54), (186, 42)),
                Floor = Curve.Linear((-160, 44), (-110, 32), (120, 32), (186, 44)),
                Flank = [16, 11, 6, 3, 0, 0, 3, 9],
                Nose = [16, 10, 5, 2, 0, 1, 4, 10],
                Tail = [14, 9, 4, 1, 0, 0, 2, 6],
                Sweep = (8, 3),
                Corner = 18,
                Creases = [4, 6],
                Tuck = 0,
                Spacing = 25,
            },
            cabin: null,
            arches: null);

        // One finish shared by the engine top, driver and coil springs, so changing it recolours
        // them together.
        Finish spring = Lacquer(0x27B6FF);
        // Only half the cockpit is drawn, from the centre line outwards. It spans z -74 to 52,
        // which holds the seats at -54 and the driver at -36.
        car.Top
            .Sink(Hollow, 26, Poly((0, -74), (52, -74), (62, -50), (60, 24), (44, 48), (0, 52)), walls: Plastic)
            .Patch(Black, Poly((0, 58), (24, 58), (12, 180), (0, 180)));
        car.Side
            .Patch(Black, Poly((-70, 30), (80, 30), (50, 54), (-70, 62)))
            .Patch(White, Poly((-70, 65), (48, 57), (40, 62), (-70, 74)));
        car.Front.Patch(Hollow, Box(0, 50, 22, 58)).Patch(Indicator, Box(26, 52, 36, 57));
        // The lamps lie over the black panel, so it is patched first; the plate height of 66 is
        // the middle of its 58 to 74.
        car.Rear
            .Patch(Black, Box(0, 58, 40, 74))
            .Patch(ReverseLamp, Box(24, 60, 36, 65))
            .Patch(Indicator, Box(24, 67, 36, 72))
            .Plate(66);

        // The engine is a stack: a box 24 high centred on 94 ends at 106, the collar adds 9, and
        // the chrome cone starts at 115. The driver goes in with Fit because there is one, on the
        // negative x side.
        car.Fit(
            Hoop(3.4f, (68, 84, -70), (58, 144, -62), (48, 153, -60)).In(Black),
            Hoop(3.4f, (58, 88, 62), (52, 142, 16), (44, 149, 10)).In(Black),
            Hoop(3.2f, (26, 50, 164), (36, 50, 190), (22, 52, 198)).In(Black),
            Hoop(3.2f, (44, 50, -140), (46, 52, -176), (30, 54, -184)).In(Black),
            Slab(98, (16, 150), (8, 155), (-56, 159), (-68, 155), (-56, 154)).In(Paint),
            Solids.Box(50, 24, 50, bevel: 4).At(0, 94, -122).In(Plastic),
            Solids.Lathe(10, (9, 0), (15, 3), (15, 9)).At(0, 106, -122).In(spring),
            Solids.Cone(15, 2, 10).At(0, 115, -122).In(Chrome),
            Driver(spring).At(-27, 74, -36),
            Slab(92, (58, 92), (42, 113), (41, 112), (56, 92)).In(Glass));
        // Suspension arms meet the wheels at height 43, the axle height given by the 0.43 wheel
        // radius. Lamps on the roof at x 12 and 36 mirror into a row of four, 24 apart. The brake
        // lamps are turned to face backwards before being moved into place.
        car.FitPair(
            Bar(3.2f, (50, 149, 12), (52, 150, -62), (44, 82, -152)).In(Black),
            Bar(3, (52, 46, 64), (90, 44, 40), (90, 44, -46), (58, 46, -72)).In(Black),
            Solids.Box(38, 58, 10, bevel: 4).Turned(pitch: -12).At(27, 94, -54).In(Plastic),
            Solids.Box(14, 14, 42, bevel: 2).Turned(roll: -30).At(28, 101, -122).In(Chrome),
            Bar(2.8f, (26, 46, 156), (80, 43, 130), (36, 46, 104)).In(Steel),
            Bar(2.8f, (26, 50, -150), (80, 43, -130), (40, 46, -100)).In(Steel),
            CoilOver(spring, new(72, 45, 130), new(42, 84, 122)),
            CoilOver(spring, new(72, 45, -134), new(48, 92, -136)),
            RoundLamp(HeadLamp, 9, Black).At(24, 83, 162),
            RoundLamp(HeadLamp, 6.5f, Black, depth: 8).At(12, 159, 16).Repeated(2, Vector3.Right * 24),
            RoundLamp(BrakeLamp, 8, Black).Turned(yaw: 180).At(40, 87, -158));
        car.Exhausts(5, new Vector3(13, 89, -170));

        Shape wing = Wing(Paint, Black, span: 168, chord: 36, height: 52).At(0, 140, -152);
        return car.Complete(nameof(Sandflea), wing);
    }
}
