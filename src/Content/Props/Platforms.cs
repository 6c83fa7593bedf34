using Hangtime.Content.Art;
using Hangtime.Content.Cars;

namespace Hangtime.Content.Props;

/// <summary>
/// Road that moves: decks that shuttle, turn or lift a car. Each stands on a pose on the road, facing the way the cars
/// go, with its top level with the road at that pose.
/// </summary>
public static class Platforms
{
    private const float Thickness = 0.8f;
    private const float LiftRest = 0.04f;

    /// <summary>
    /// A deck that shuttles to a point and back, waiting at each end. Its pace eases into each end, and never stops,
    /// so that it always leaves again.
    /// </summary>
    /// <param name="travel">From its pose to its far end, in the pose's own axes.</param>
    public static SceneObject Shuttle(Pose pose, Vector3 travel, float width, float length, float speed, float wait = 1)
    {
        SceneObject deck = Deck("Shuttle deck", width, length).With(new MovingRbAnimation
        {
            speed = speed,
            speedCurve = Curve.Smooth((0, 0.3f), (0.2f, 1), (0.8f, 1), (1, 0.3f)),
            endPosition = travel,
            delayStart = wait,
            delayEnd = wait,
        });
        SceneObject holder = Holder("Shuttle", pose).Holding(deck);
        if (travel.Y > 0.1f && MathF.Abs(travel.X) + MathF.Abs(travel.Z) < 0.01f)
            holder.Holding(Bellows(deck.Require<MovingRbAnimation>(), width, length, travel.Y));
        return holder;
    }

    /// <summary>A ram under a deck that rises and falls, stretching with it so that the deck is seen to be pushed.</summary>
    private static SceneObject Bellows(MovingRbAnimation deck, float width, float length, float rise)
    {
        Shape column = Solids.Box(width * 0.5f, 1, length * 0.5f).At(0, 0.5f, 0).Colored(PropPaint.Hazard);
        return new SceneObject("Bellows", PropPaint.Look(column.ToMesh("Bellows")),
            new ScaleByMovingBody { moving = deck, scaleStart = new(1, 0.05f, 1), scaleEnd = new(1, rise, 1) })
            .At(0, -Thickness + 0.02f, 0);
    }

    /// <summary>A round deck set into the road that turns steadily under the cars that cross it.</summary>
    public static SceneObject Turntable(Pose pose, float radius, float degreesPerSecond)
    {
        Shape disc = Solids.Cylinder(radius, Thickness, sides: 32).At(0, -Thickness + 0.1f, 0);
        Shape rim = Shape.Join(Enumerable.Range(0, 16).Select(i =>
            Solids.Box(0.6f, 0.04f, radius * 0.9f).At(0, 0.11f, radius * 0.45f).Turned(yaw: i * 22.5f)
                .Colored(i % 2 == 0 ? PropPaint.Hazard : PropPaint.Soot)));
        var table = new SceneObject("Turntable",
            PropPaint.Look((disc.Colored(PropPaint.Deck) + rim).ToMesh("Turntable")),
            new MeshCollider { Mesh = disc.ToMesh("Turntable hull"), IsConvex = true, Surface = Grounds.Tarmac },
            new Body { Kinematic = true },
            new RotateRbAnimation { type = RotateRbAnimation.RotateType.Around, eulerAngleVelocity = new(0, degreesPerSecond, 0) })
            .OnLayer(GameLayers.Road);
        return Holder("Turntable", pose).Holding(table);
    }

    /// <summary>
    /// A lift in a pit: a car that stands wholly on it rides up to the top stop, and once it has driven off the deck
    /// sinks back to wait for the next.
    /// </summary>
    /// <param name="rise">Metres from the deck's rest, about level with the pose, to its top stop.</param>
    /// <param name="secondsPerMetre">How slowly it goes.</param>
    public static SceneObject Lift(Pose pose, float rise, float width, float length, float secondsPerMetre = 0.35f)
    {
        // At rest the deck stands a hair proud of the road, so that the two faces do not flicker through each other.
        SceneObject deck = Deck("Lift deck", width, length).At(0, LiftRest, 0);
        SceneObject bottom = new SceneObject("Bottom stop").At(0, LiftRest, 0), top = new SceneObject("Top stop").At(0, LiftRest + rise, 0);

        // The volume rides with the deck, so that a car carried up stays inside it until it drives off.
        var lift = new PlatformMoveTrigger
        {
            moveTransform = deck.Transform,
            moveTimeScale = secondsPerMetre,
            startPosition = bottom.Transform,
            endPosition = top.Transform,
        };
        SceneObject volume = new SceneObject("Lift volume",
            new BoxCollider { Size = new Vector3(width, 4, length), IsTrigger = true }, lift).At(0, 2, 0);
        deck.Holding(volume);
        Shape mast = Solids.Box(0.5f, rise + 3, 0.5f, bevel: 0.05f).At(0, (rise + 3) / 2 - Thickness, 0);
        SceneObject masts = new SceneObject("Masts", PropPaint.Look((mast.At(-width / 2 - 0.6f, 0, 0)
            + mast.At(width / 2 + 0.6f, 0, 0)).Colored(PropPaint.Hazard).ToMesh("Lift masts")));
        return Holder("Lift", pose).Holding(deck, bottom, top, masts);
    }

    /// <summary>A kinematic slab with its top at its origin, striped at both ends so that its edges read from afar.</summary>
    private static SceneObject Deck(string name, float width, float length)
    {
        Shape slab = Solids.Box(width, Thickness, length, bevel: 0.05f).At(0, -Thickness / 2, 0);
        Shape edges = Shape.Join(Enumerable.Range(0, (int)(width / 1.2f)).SelectMany(i => new[] { -1, 1 }.Select(end =>
            Solids.Box(0.6f, 0.04f, 0.8f).At(-width / 2 + 0.6f + i * 1.2f, 0.02f, end * (length / 2 - 0.5f))
                .Colored(i % 2 == 0 ? PropPaint.Hazard : PropPaint.Soot))));
        return new SceneObject(name,
            PropPaint.Look((slab.Colored(PropPaint.Deck) + edges).ToMesh(name)),
            new BoxCollider { Size = new Vector3(width, Thickness, length), Centre = new Vector3(0, -Thickness / 2, 0), Surface = Grounds.Tarmac },
            new Body { Kinematic = true })
            .OnLayer(GameLayers.Road);
    }

    internal static SceneObject Holder(string name, Pose pose) => new SceneObject(name).At(pose.Position).Turned(pose.Rotation);
}
