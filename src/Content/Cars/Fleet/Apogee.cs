/*
 * Describes one car: its catalogue entry, factory finish, driving figures and body. The first
 * three are plain values, while Make lays a tub, cabin and arches over a chassis, draws on the
 * panels, adds the loose parts and hands the wing to Complete. Parts placed by number share the
 * tub's coordinates, with z growing towards the nose, so a reshaped curve calls for a check of
 * them.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;
using static CarController.WheelType;
using static Hangtime.Content.Cars.Drawing;
using static Hangtime.Content.Cars.Finish;
using static Hangtime.Content.Cars.Fittings;

namespace Hangtime.Content.Cars;

/// <summary>
/// An endurance prototype: a bubble canopy between tall wheel pods, a dorsal fin and a full-width wing.
/// </summary>
internal sealed class Apogee : CarDesign
{
    /// <summary>
    /// Prize(15000) stands unnamed after two named arguments, which C# accepts only while Place and
    /// Stars keep their declared positions.
    /// </summary>
    public override CarLine Line => new(Place: 120, Stars: 5, Prize(15000),
        TopSpeed: (281, 319), Acceleration: (44, 63), Handling: (59, 74), Nitro: (29, 45));

    public override FactoryOptions Options => new(Paint: "Glacier", Wheel: "Halo");

    public override CarCharacter Character =>
        new(1500, AWD, Grip: 1.46f, Bounce: 2, Travel: 0.24f, CentreHeight: 0.38f, Gearing: 14.5f)
        { Engine = Ten, Voice = 1.12f, Turbo = true };

    public override CarModel Make()
    {
        // Chassis lengths are in metres and the tub's in centimetres: half the 2.95 wheelbase is
        // 147.5, which is where the haunches peak, at -148 and 148. The tub's four curves run from
        // -236 to 240, so move their end keys together.
        var car = new Coachwork(
            new Chassis(Wheelbase: 2.95f, Track: 1.91f, WheelRadius: 0.36f, WheelWidth: 0.33f),
            new Tub
            {
                Deck = Curve.Smooth((-236, 66), (-150, 70), (0, 66), (140, 60), (240, 32)),
                Haunch = Curve.Smooth((-236, 10), (-148, 22), (-50, 6), (50, 3), (148, 31), (205, 26), (240, 12)),
                Width = Curve.Smooth((-236, 103), (-148, 106), (30, 101), (148, 105), (240, 98)),
                Floor = Curve.Linear((-236, 30), (-190, 17), (240, 17)),
                Flank = [1, 1, 1, 0, 0, 1, 4, 12],
                Nose = [2, 1, 0, 1, 3, 7, 13, 22],
                Tail = [8, 6, 4, 3, 2, 1, 0, 2],
                Sweep = (12, 2),
                Crown = 3,
                Corner = 20,
                Creases = [5],
                Spacing = 32,
            },
            new Cabin
            {
                Foot = (-170, 128, 61, 60),
                Roof = (-60, 44, 44, 114),
                Droop = (4, 6),
                Bow = (26, 28),
                Crown = 6,
                Corner = 12,
                GlassEnd = (-44, -18),
                BackSill = 92,
            },
            new Arches(Paint) { Flare = 3, Gap = 5 });

        Finish red = Lacquer(0xE5202A);
        // Three slots 12 apart cover 126 to 156 over the front wheel; the copies moved by -300
        // further down cover -174 to -144 over the rear one.
        Vector2[][] louvres = Box(72, 126, 90, 132).Times(3, 0, 12);
        car.Front
            .Sink(Hollow, 8, Poly((14, 19), (58, 19), (52, 33), (18, 30)))
            .Patch(Black, Poly((64, 36), (92, 36), (90, 72), (72, 72)))
            .Patch(HeadLamp, Box(72, 46, 88, 51).Times(3, 0, 8))
            .Patch(Indicator, Box(70, 39, 89, 42));
        // The recess comes first because the brake lamp lies within it, and the lamp's raise of 8
        // makes up the recess's depth of 8.
        car.Rear
            .Sink(Hollow, 8, Poly((0, 28), (80, 28), (96, 64), (0, 62)))
            .Raise(BrakeLamp, 8, Box(0, 56, 86, 60), Poly((76, 38), (82, 38), (92, 60), (86, 60)))
            .Patch(ReverseLamp, Box(48, 47, 60, 51))
            .Patch(Indicator, Box(62, 47, 74, 51));
        car.Side
            .Patch(Hollow, Poly((40, 26), (96, 26), (96, 60), (70, 56)))
            .Patch(red, Poly((-102, 18), (100, 18), (100, 24), (-102, 32)), Poly((-100, 44), (-96, 62), (30, 36)));
        car.Top
            .Stripe(red, Box(0, -236, 20, 240))
            .Stripe(Black, Poly((26, -232), (56, -232), (58, -110), (44, -120), (26, -170)),
                Poly((26, 232), (54, 228), (56, 100), (44, 116), (26, 160)))
            .Patch(Hollow, [.. louvres, .. louvres.Select(slot => slot.Moved(0, -300))]);

        car.FitPair(Mirror(red, 15, 8).At(car.Top.At(76, 104)));
        car.Fit(Scoop(red, 24, 10, 60).At(0, 113, 4),
            Slab(3, (-30, 110), (-50, 120), (-206, 116), (-222, 66), (-120, 66)).In(red),
            Splitter(Black, 16, (50, 246), (98, 234), (106, 196)),
            Diffuser(4, 42, 20).At(0, 24, -234));
        car.Exhausts(5.5f, new Vector3(28, 47, -238));

        // The aerofoil spans 202, so the end plates sit at 101 on either side; change both
        // together. Method calls bind before the plus, so OnBothSides and the red reach the plates
        // only.
        Shape wing = Aerofoil(202, 42).At(0, 112, -222).In(Black)
            + Slab(2.5f, (-196, 78), (-194, 120), (-248, 126), (-246, 92), (-232, 70))
                .At(101, 0, 0).OnBothSides().In(red);
        return car.Complete(nameof(Apogee), wing);
    }
}
