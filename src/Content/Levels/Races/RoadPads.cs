using Hangtime.Content.Art;
using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// What the races set on the road as fittings: boost pads, which light a gentle boost in any car, and cash for the
/// player to pick up. Each reads from afar by its colour and shape.
/// </summary>
public static class RoadPads
{
    private static readonly Color Glow = Color.Hex(0x2BE0F0), Deep = Color.Hex(0x1A4D8C), Gold = Color.Hex(0xF7C530);

    private static readonly Material Look = new("Pads");

    /// <summary>A pad across most of a lane, with arrows pointing the way to go.</summary>
    public static Fitting Boost(float at, float across = 0) => new(at, pose =>
    {
        const float Width = 5, Length = 8;
        Shape plate = Solids.Box(Width, 0.08f, Length).At(0, 0.04f, 0).Colored(Deep);
        Shape arrow = Solids.Polygon(new(-1.8f, 0.1f, -1.2f), new(-1.8f, 0.1f, 0), new(0, 0.1f, 1.6f), new(0, 0.1f, 0.4f))
            + Solids.Polygon(new(0, 0.1f, 0.4f), new(0, 0.1f, 1.6f), new(1.8f, 0.1f, 0), new(1.8f, 0.1f, -1.2f));
        Shape arrows = arrow.At(0, 0, -2.2f) + arrow.At(0, 0, 1.4f);
        return ContactProps.Booster(pose.Position + pose.Rotation * new Vector3(0, 1, 0), new Vector3(Width, 2, Length))
            .Turned(pose.Rotation)
            .Holding(Fixtures.Shown("Boost pad", plate + arrows.Colored(Glow), Look, castsShadow: false).At(0, -1, 0));
    }, across);

    /// <summary>A gold coin standing on its edge at a car's height, a little to one side of the line.</summary>
    public static Fitting Cash(float at, float across = 0, int value = 50) => new(at, pose =>
    {
        Shape coin = Solids.Cylinder(0.7f, 0.18f, sides: 12).Turned(pitch: 90).At(0, 0, 0.09f).Colored(Gold)
            + Solids.Cylinder(0.45f, 0.22f, sides: 12).Turned(pitch: 90).At(0, 0, 0.11f).Colored(Gold.Shaded(0.8f));
        return ContactProps.Money(pose.Position + pose.Rotation * new Vector3(0, 1.2f, 0), value)
            .Turned(pose.Rotation)
            .Holding(Fixtures.Shown("Coin", coin, Look).At(0, 0, 0));
    }, across);

    /// <summary>A line of coins along the road, each a few metres on from the one before.</summary>
    public static IEnumerable<Fitting> CashTrail(float from, int count, float across = 0, float every = 6) =>
        Enumerable.Range(0, count).Select(i => Cash(from + i * every, across));
}
