/*
 * Draws the wheels, one method to a design, each returning a new Shape joined from tyre, rim,
 * spokes and hub. They are modelled lying flat with the axle pointing up, and profile points are
 * pairs of radius and height along that axle. Finishes go on the pieces before they are joined,
 * because a wheel mixes several. The tyre's number is also the radius where the metal begins, so
 * the two change together.
 */
using Hangtime.Content.Art;
using static Hangtime.Content.Cars.WheelKit;

namespace Hangtime.Content.Cars;

/// <summary>What each wheel looks like.</summary>
internal static class WheelDesigns
{
    /// <summary>
    /// Colours as 0xRRGGBB. Soot makes flat dark spots look like holes without cutting any.
    /// </summary>
    private const int Silver = 0xD5D9E0, Gunmetal = 0x4A4E57, Gold = 0xE0B04A, Soot = 0x0B0C0E;

    /// <summary>
    /// The spots lie at 9.3, just above the disc's flat at 9, so the metal doesn't hide them. The
    /// centre starts at (11, 9), where the ring ends, which leaves no gap.
    /// </summary>
    public static Shape Steelie() => Shape.Join(
        Tyre(23),
        Ring((23, Lip + 0.4f), (21, Lip), (19.5f, 9), (11, 9)).Metal(0xE9E7DF),
        Spots(8, 15.4f, 2.5f, 9.3f).Dull(Soot),
        Solids.Lathe(12, (11, 9), (9.5f, 12), (5, 13.6f), (0, 14)).Metal(Silver));

    public static Shape Fivestar() => Shape.Join(
        Tyre(26),
        Rim(26, Silver),
        Spokes(5, Spoke((3, 0, 11, 3.6f), (14, 0, 12.8f, 2.7f), (24.5f, 0, 12.6f, 2.2f))).Metal(Silver),
        Hub(4, 12.4f).Metal(Gunmetal));

    /// <summary>
    /// Each strut drifts sideways from -2.5 to 5, so with its mirror image it forms a cross,
    /// meeting about a third of the way out. Ten of these give twenty struts.
    /// </summary>
    public static Shape Lattice() => Shape.Join(
        Tyre(26),
        Rim(26, Silver, lip: 3.2f),
        Spokes(10, Spoke((5, -2.5f, 11.5f, 0.6f), (22.5f, 5, 11, 0.5f)).OnBothSides()).Metal(Gold),
        Hub(6.5f, 12.4f).Metal(Gold),
        Spots(1, 0, 3.6f, 13.2f).Metal(Gunmetal));

    /// <summary>
    /// The sideways offset grows from 0 to 6.5 towards the rim, which bends the blades one way
    /// round.
    /// </summary>
    public static Shape Turbine() => Shape.Join(
        Tyre(26.5f),
        Rim(26.5f, Silver),
        Spokes(12, Spoke((6, 0, 12, 1), (16, 2, 12.8f, 1.3f), (24, 6.5f, 12.4f, 1.5f))).Metal(Silver),
        Hub(7.5f, 12.8f).Metal(Silver),
        Spots(1, 0, 4, 13.6f, 10).Dull(Soot));

    /// <summary>
    /// The first ring lies outside radius 22, on the tyre, as a pale sidewall band.
    /// </summary>
    public static Shape Dish() => Shape.Join(
        Tyre(22),
        Ring((28.5f, 14.1f), (22, 13.9f)).Dull(0xF2EFE6),
        Ring((22, 13.9f), (20.5f, Lip), (18, 6), (10, 6)).Metal(Silver),
        Spots(5, 14, 2.8f, 6.3f).Dull(Soot),
        Solids.Lathe(12, (10, 6), (7, 10.5f), (0, 13)).Metal(0xC8201E));

    public static Shape Gravel() => Shape.Join(
        Tyre(24.5f),
        Rim(24.5f, 0xF6F4EE, lip: 3.5f),
        Spokes(8, Spoke((7, 0, 13, 2.4f), (21.5f, 0, 12.6f, 2.2f))).Metal(0xF6F4EE),
        Hub(10, 13.2f).Metal(0xF6F4EE),
        Spots(5, 6, 1.2f, 13.8f, 4).Dull(Soot),
        Spots(1, 0, 3.2f, 14).Dull(0xC8201E));

    /// <summary>
    /// Two sets of five share the same angles but lean opposite ways, and the dark set lies lower,
    /// like a shadowed edge beside the silver.
    /// </summary>
    public static Shape Blade() => Shape.Join(
        Tyre(28),
        Rim(28, Gunmetal, lip: 1.5f),
        Spokes(5, Spoke((3, 0, 10.5f, 2), (15, 1, 12.6f, 2.2f), (25.5f, 4.5f, 12.8f, 5))).Metal(Silver),
        Spokes(5, Spoke((3, -2, 9.5f, 1), (26, -5, 12, 1))).Metal(Gunmetal),
        Hub(4, 11.8f).Metal(0x16171B));

    /// <summary>
    /// The offset stays on one side of zero, so the mirrored spokes never cross: they part from 2.4
    /// at the hub to 7.6 at the rim.
    /// </summary>
    public static Shape Twinspoke() => Shape.Join(
        Tyre(28),
        Rim(28, Silver, lip: 1.5f),
        Spokes(6, Spoke((3, 1.2f, 9.5f, 0.9f), (14, 2, 12, 0.8f), (26.4f, 3.8f, 12.8f, 0.7f)).OnBothSides())
            .Metal(0xC48A4E),
        Hub(4.5f, 11).Metal(Gunmetal));

    public static Shape Crawler() => Shape.Join(
        KnobblyTyre(20, depth: 2.4f, blocks: 11),
        Ring((20, Lip + 0.4f), (16.5f, Lip + 0.4f)).Metal(Silver),
        Solids.Lathe(10, (17.5f, Lip), (14, 7), (0, 7)).Metal(Gunmetal),
        Spots(5, 10.3f, 2.8f, 7.3f, 5).Dull(Soot),
        Solids.Lathe(6, (5.5f, 7), (4.5f, 11.5f), (0, 12)).Metal(Silver));

    public static Shape Halo() => Shape.Join(
        Tyre(28),
        Rim(28, 0x1B1C21, lip: 1.2f),
        Ring((26.8f, 13.3f), (24.4f, 13.3f)).Dull(0x35E6FF),
        Ring((24.4f, 13.3f), (18.5f, 12.4f)).Metal(0x1B1C21),
        Spokes(7, Spoke((3, 0, 9.5f, 1.2f), (19, 0, 12.2f, 1.1f))).Metal(Silver),
        Hub(3.6f, 12).Dull(0x35E6FF));

    /// <summary>
    /// Turns copies about the axle, evenly spaced: five spokes stand 72 degrees apart. The spoke
    /// passed in may itself be a mirrored pair.
    /// </summary>
    private static Shape Spokes(int count, Shape spoke) => spoke.Around(Vector3.Up, count);
}
