using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Hangtime.Engine.Physics;

/// <summary>Keeps track of what touches what, and reports it in the order that the touches began.</summary>
internal static class Touches
{
    private static readonly List<Touch> Current = [];
    private static readonly Dictionary<(int, int), Touch> ByPair = [];
    private static readonly Stack<Touch> Spare = new();

    public static bool Any => Current.Count > 0;

    public static void Gather(List<Body> bodies)
    {
        SolvedContacts.Gather(bodies);
        foreach (Body body in bodies)
        {
            if (body.IsStirring)
                FindOverlaps(body);
        }

        foreach (Touch touch in Current)
            touch.Measure();
    }

    /// <summary>
    /// It takes a real push to begin a touch, though not to keep it up: a contact may be only foreseen.
    /// </summary>
    /// <param name="point">Its normal points toward the second collider.</param>
    public static void Press(Collider a, Collider b, ContactPoint point, float impulse)
    {
        if (impulse > 0 || ByPair.ContainsKey(PairOf(a, b)))
            See(a, b).Add(a.Serial < b.Serial ? point : point with { Normal = -point.Normal }, impulse);
    }

    public static void Report()
    {
        int kept = 0;
        for (int i = 0; i < Current.Count; i++)
        {
            Touch touch = Current[i];
            if (touch.Report())
            {
                Current[kept++] = touch;
            }
            else if (touch is { First: { } first, Second: { } second })
            {
                ByPair.Remove((first.Serial, second.Serial));
                touch.Reset(null, null);
                Spare.Push(touch);
            }
        }

        Current.RemoveRange(kept, Current.Count - kept);
    }

    private static (int, int) PairOf(Collider a, Collider b) =>
        (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

    private static Touch See(Collider a, Collider b)
    {
        if (!ByPair.TryGetValue(PairOf(a, b), out Touch? touch))
        {
            ByPair[PairOf(a, b)] = touch = Spare.TryPop(out Touch? spare) ? spare : new Touch();
            touch.Reset(a.Serial < b.Serial ? a : b, a.Serial < b.Serial ? b : a);
            Current.Add(touch);
        }

        touch.Seen = true;
        return touch;
    }

    private static void FindOverlaps(Body body)
    {
        foreach (Collider collider in body.Colliders)
        {
            if (collider.Convex is not { } piece)
                continue;

            // The large meshes are never triggers, so only a trigger looks among their triangles.
            foreach (IDynamicTreeProxy near in Simulation.PiecesIn(piece.WorldBoundingBox, meshes: collider.IsTrigger))
            {
                Collider other = ((IPiece)near).Collider;
                if (other.IsTrigger == collider.IsTrigger || other.Holder == body)
                    continue;

                if (PhysicsWorld.LayersCollide(collider.Layer, other.Layer) && Overlap(piece, IPiece.Shape(near)))
                    See(collider, other);
            }
        }
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b) => NarrowPhase.Overlap(
        a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position);
}
