using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

// Above the mini-map: the car from above with a lamp for each wheel, the hit points as a bar, and the repair.
public static partial class RaceDisplay
{
    private const float DamageWidth = 232;

    private static LayoutRect Damage(UIDashboard dashboard)
    {
        var bar = new CarHPBar
        {
            color = new Gradient((0, Theme.Bad), (0.45f, Theme.Accent), (1, Theme.Good)),
            wheelNormalColor = Theme.Text,
            wheelDamageColor = Theme.Bad,
        };
        Picture fill = Shape(Theme.Good, rounding: 2).Filling(2);
        fill.Shade = Color.Grey(0.8f);
        Picture body = Shape(Theme.Muted.Faded(0.5f), slant: 0, rounding: 7).Sized(20, 44).Pinned(Anchor.Centre);
        Picture[] wheels = [Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1)];

        Button repair = SecondaryButton("Repair", RaceIcons.Wrench, height: 34).Sized(width: 124);
        Picture plate = Plate().Named("Damage").Sized(DamageWidth, 72).Holding(
            Box([body, .. wheels]).Sized(44, 60).Pinned(Anchor.Left, 14),
            Caption("Car", 14).Colored(Theme.Muted).Sized(40, 16).Pinned(Anchor.TopLeft, 70, -10),
            Number("100", 22).Aligned(Anchor.Right).Sized(60, 22).Pinned(Anchor.TopRight, -20, -8).As(out Label points),
            Box(Shape(Theme.Well).Filling().Holding(fill)).Sized(136, 14).Pinned(Anchor.BottomLeft, 70, 14));
        plate.BlocksPointer = false;

        (bar.filler, bar.hpText, bar.wheels, bar.repairCar) = (fill, points, wheels, repair);
        dashboard.hp = bar;
        repair.Owner.Active = false;
        return Box(plate.With(bar), repair.Pinned(Anchor.TopRight, 0, 40)).Named("Damage").Sized(DamageWidth, 72);
    }

    /// <summary>A wheel of the car drawn from above, on the side and at the end that it is.</summary>
    private static Picture Wheel(int side, int end) =>
        Shape(Theme.Text, slant: 0, rounding: 2).Sized(9, 15).Pinned(Anchor.Centre, side * 15, end * 17);
}
