using Hangtime.Content.Art;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Props;

/// <summary>What a car picks up as it passes: pads that pour in nitro, and cash. Each lies on a pose on the road.</summary>
public static class Pickups
{
    /// <summary>A glowing pad of chevrons that pours in nearly a third of any car's nitro and lights a gentle boost.</summary>
    public static SceneObject BoostPad(Pose pose, float width = 5, float length = 8)
    {
        Shape plate = Solids.Box(width, 0.05f, length).At(0, 0.025f, 0).Colored(PropPaint.BoostDeep);
        Shape chevron = Solids.Polygon(new(-width * 0.4f, 0.06f, -0.6f), new(0, 0.06f, 0.6f), new(0, 0.06f, 1.4f), new(-width * 0.4f, 0.06f, 0.2f))
            + Solids.Polygon(new(0, 0.06f, 0.6f), new(width * 0.4f, 0.06f, -0.6f), new(width * 0.4f, 0.06f, 0.2f), new(0, 0.06f, 1.4f));
        Shape chevrons = Shape.Join(Enumerable.Range(0, 3).Select(i => chevron.At(0, 0, -length / 2 + 1 + i * (length - 2) / 3)));
        return Platforms.Holder("Boost pad", pose).Holding(
            Fixtures.Shown("Pad", plate + chevrons.Colored(PropPaint.Boost), PropPaint.Bright, castsShadow: false),
            ContactProps.Booster(new Vector3(0, 1.5f, 0), new Vector3(width, 3, length)));
    }

    /// <summary>A boost pad set on a piece of track, as its fitting.</summary>
    public static Fitting Boost(float at, float across = 0) => new(at, pose => BoostPad(pose), across);

    /// <summary>A line of coins along a piece of track, each a fitting a few metres on from the one before.</summary>
    public static IEnumerable<Fitting> CashTrail(float from, int count, float across = 0, float every = 6, int value = 50) =>
        Enumerable.Range(0, count).Select(i => new Fitting(from + i * every, pose => Cash(pose, value), across));

    /// <summary>A turning gold coin over the road that the player's car picks up once.</summary>
    public static SceneObject Cash(Pose pose, int value = 25, float rise = 1.2f)
    {
        SceneObject money = ContactProps.Money(pose.PointToWorld(new Vector3(0, rise, 0)), value);
        money.Holding(new SceneObject("Coin", PropPaint.Look(Coin, bright: true), new Turning { rate = 140 }));
        var burst = new FxPlay { fxName = FxManager.FxName.Cash };
        money.Add(burst);
        money.Require<InteractCurrency>().onContact.Add(_ => burst.Play());

        // Picked up, it is gone: its collider is off, and its look must go with it.
        money.Require<InteractCurrency>().onContact.Add(_ => money.Active = false);
        return money;
    }

    /// <summary>A line of coins along the road, each a step further on.</summary>
    public static SceneObject CashLine(Pose pose, int count, float every = 6, int value = 25, float across = 0)
    {
        SceneObject line = Platforms.Holder("Cash", pose);
        foreach (int i in Enumerable.Range(0, count))
            line.Holding(Cash(new Pose(new Vector3(across, 0, i * every), Quaternion.Identity), value));
        return line;
    }

    private static Mesh Coin => field ??= (
        Solids.Cylinder(0.55f, 0.14f, sides: 18).Turned(pitch: 90).At(0, 0, 0.07f).Colored(PropPaint.Gold)
        + Solids.Box(0.4f, 0.5f, 0.18f).Colored(PropPaint.Cash)).ToMesh("Coin");
}
