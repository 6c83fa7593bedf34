using Hangtime.Content.Art;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Props;

/// <summary>
/// Things that a car drives through: walls that burst into bricks and stacks of crates that topple. Each stands on a
/// pose on the road, facing the way the cars go.
/// </summary>
public static class Breakables
{
    private const float Brick = 1.4f;

    /// <summary>
    /// A brick wall across the road. A car that comes within a few lengths of it blows it apart, and the bricks are
    /// cleared away a few seconds later. A wall never stops a car, which it would throw off the course.
    /// </summary>
    public static SceneObject Wall(Pose pose, float width = 16, int rows = 3)
    {
        int across = (int)MathF.Round(width / (Brick * 2));
        float length = across * Brick * 2;
        Shape whole = Shape.Join(
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, across)
            select BrickShape().At(-length / 2 + Brick * (2 * column + 1), Brick * (row + 0.5f), 0)
                .Colored(((row + column) % 3 == 0 ? PropPaint.Brick.Shaded(0.88f) : PropPaint.Brick)));
        Shape cap = Solids.Box(length + 0.4f, 0.25f, Brick + 0.2f).At(0, Brick * rows + 0.12f, 0).Colored(PropPaint.Mortar);
        SceneObject model = Fixtures.Shown("Whole wall", whole + cap, PropPaint.Plain);

        var manager = new BreakManager
        {
            hideVitural = model,
            extraPosForce = new Vector3(0, 0.6f, -4),
            explosionForce = 20000,
            explosionRadius = 12,
            pieceMass = 25,
            autoHide = 4,
        };
        SceneObject wall = new SceneObject("Breakable wall", manager).Holding(model);
        Mesh brick = BrickShape().Colored(PropPaint.Brick).ToMesh("Brick");
        foreach (int row in Enumerable.Range(0, rows))
        {
            // Pieces are two bricks long: half as many to throw, and a wall still reads as bricks as it bursts.
            foreach (int column in Enumerable.Range(0, across))
            {
                var at = new Vector3(-length / 2 + Brick * (2 * column + 1), Brick * (row + 0.5f), 0);
                wall.Holding(new SceneObject("Brick",
                    PropPaint.Look(brick),
                    new BoxCollider { Size = new Vector3(Brick * 2, Brick, Brick) },
                    new Body { Kinematic = true, UsesGravity = false },
                    new BreakObj { defaultLocalPosition = at }).At(at));
            }
        }

        // Ahead of the wall, so that the last brick is loose before the car arrives at any speed.
        var trip = new ContactObject { playerOnly = false, hitTime = 1 };
        trip.onContact.Add(_ => manager.Break());
        SceneObject tripwire = new SceneObject("Wall trip",
            new BoxCollider { Size = new Vector3(length + 4, 6, 8), IsTrigger = true }, trip).At(0, 3, -22);
        return Platforms.Holder("Breakable wall", pose).Holding(wall, tripwire);
    }

    /// <summary>
    /// A pyramid of crates that hangs still where it stands until a car comes near, then topples crate by crate as it
    /// is hit. Each crate counts once toward the racer's crates.
    /// </summary>
    public static SceneObject CrateStack(Pose pose, int bottomRow = 4, float size = 1.3f)
    {
        var stack = new TriggerActiveMultiRigid { mass = 20 };
        SceneObject crates = new("Crates");
        Mesh crate = CrateShape(size).ToMesh("Stacked crate");
        foreach (int level in Enumerable.Range(0, bottomRow))
        {
            foreach (int place in Enumerable.Range(0, bottomRow - level))
            {
                float x = (place - (bottomRow - level - 1) / 2f) * (size + 0.06f);
                SceneObject piece = new SceneObject("Crate", PropPaint.Look(crate),
                    new BoxCollider { Size = new Vector3(size) },
                    new BoxObject { hitTime = 1, explosionRadius = 0, damage = 0 })
                    .At(x, size * (level + 0.5f) + 0.01f, 0);
                crates.Holding(piece);
                stack.targets.Add(piece.Transform);
            }
        }

        SceneObject volume = new SceneObject("Stack volume",
            new BoxCollider { Size = new Vector3(bottomRow * size + 24, 10, 60), IsTrigger = true }, stack).At(0, 5, -10);
        return Platforms.Holder("Crate stack", pose).Holding(crates, volume);
    }

    /// <summary>
    /// A striped barrier board on the road that stands frozen out of the physics until a car comes near, and is then
    /// knocked flying by the car that hits it.
    /// </summary>
    public static SceneObject Barrier(Pose pose, float width = 4)
    {
        Shape board = Shape.Join(Enumerable.Range(0, 4).Select(i =>
            Solids.Box(width / 4, 0.7f, 0.2f).At(-width / 2 + width / 8 + i * width / 4, 1.1f, 0)
                .Colored(i % 2 == 0 ? PropPaint.Hazard : PropPaint.Soot)))
            + (Solids.Box(0.15f, 1.45f, 0.15f).At(-width / 2 + 0.2f, 0.72f, 0) + Solids.Box(0.15f, 1.45f, 0.15f).At(width / 2 - 0.2f, 0.72f, 0))
                .Colored(PropPaint.Steel);
        var solid = new BoxCollider { Size = new Vector3(width, 1.45f, 0.3f), Centre = new Vector3(0, 0.73f, 0), Enabled = false };
        var watch = new TriggerActiveRigid { mass = 40, isImpactedDestroyThis = true, interactiveCollider = solid };
        SceneObject prop = new SceneObject("Barrier", PropPaint.Look(board.ToMesh("Barrier")), solid,
            new Body { Kinematic = true, Collides = false }, new TriggerActiveRigidDeActive { triggerActiveRigid = watch });
        (watch.target, watch.body) = (prop.Transform, prop.Require<Body>());

        // Beside the prop rather than on it, so that the watch stays where it is when the prop flies.
        SceneObject volume = new SceneObject("Barrier watch",
            new BoxCollider { Size = new Vector3(30, 8, 50), IsTrigger = true }, watch).At(0, 4, -15);
        return Platforms.Holder("Barrier", pose).Holding(prop, volume);
    }

    public static Shape CrateShape(float size) =>
        Solids.Box(size, size, size, bevel: 0.06f).Colored(PropPaint.Wood)
        + Solids.Box(size + 0.02f, size * 0.16f, size + 0.02f).Colored(PropPaint.WoodDark)
        + Solids.Box(size * 0.16f, size + 0.02f, size + 0.02f).Colored(PropPaint.WoodDark);

    private static Shape BrickShape() => Solids.Box(Brick * 2 - 0.08f, Brick - 0.08f, Brick, bevel: 0.05f);
}
