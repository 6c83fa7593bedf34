using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Hangtime.Engine.Physics;

/// <summary>Finds out after each step what touches what, and reports it in an order that is the same in every run.</summary>
internal static class Touches
{
    private static readonly List<Touch> Current = [];
    private static readonly Dictionary<(int, int), Touch> ByPair = [];
    private static readonly Stack<Touch> Spare = new();
    private static readonly List<Arbiter> Arbiters = [];

    public static bool Any => Current.Count > 0;

    /// <summary>The solver knows surfaces only by the body, so each new pair is told its own.</summary>
    public static void MixSurfaces(Arbiter arbiter)
    {
        (Collider first, Collider second) = CollidersOf(arbiter);
        ref ContactData data = ref arbiter.Handle.Data;
        data.Friction = MathF.Sqrt(first.Surface.Friction * second.Surface.Friction);
        data.Restitution = MathF.Max(first.Surface.Bounce, second.Surface.Bounce);
    }

    public static void Gather(List<Body> bodies)
    {
        foreach (Body body in bodies)
        {
            if (!body.IsStirring)
                continue;

            FindOverlaps(body);
            foreach (Arbiter arbiter in body.Rigid.Contacts)
            {
                if (arbiter.Body1 == body.Rigid || arbiter.Body1.Tag is not Body { IsStirring: true })
                    Arbiters.Add(arbiter);
            }
        }

        Arbiters.Sort(static (a, b) => KeyOf(a).CompareTo(KeyOf(b)));
        foreach (Arbiter arbiter in Arbiters)
            Read(arbiter);
        Arbiters.Clear();
        foreach (Touch touch in Current)
            touch.Measure();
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

    private static (ulong, ulong) KeyOf(Arbiter arbiter) => (arbiter.Handle.Data.Key.Key1, arbiter.Handle.Data.Key.Key2);

    private static (Collider, Collider) CollidersOf(Arbiter arbiter)
    {
        (ulong first, ulong second) = KeyOf(arbiter);
        return (Collider.Behind(arbiter.Body1, first), Collider.Behind(arbiter.Body2, second));
    }

    private static (int, int) PairOf(Collider a, Collider b) => (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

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

    private static void Read(Arbiter arbiter)
    {
        (Collider a, Collider b) = CollidersOf(arbiter);
        ref ContactData data = ref arbiter.Handle.Data;
        Read(a, b, arbiter, data.Contact0, data.UsageMask);
        Read(a, b, arbiter, data.Contact1, data.UsageMask >> 1);
        Read(a, b, arbiter, data.Contact2, data.UsageMask >> 2);
        Read(a, b, arbiter, data.Contact3, data.UsageMask >> 3);
    }

    // A contact that was only foreseen has no impulse. It takes a real push to begin a touch, but not to keep it up.
    private static void Read(Collider a, Collider b, Arbiter arbiter, in ContactData.Contact contact, uint usage)
    {
        bool holds = (usage & 1) != 0, pushed = (usage & 16) != 0 && contact.Impulse > 0;
        if (!pushed && !(holds && ByPair.ContainsKey(PairOf(a, b))))
            return;

        float side = a.Serial < b.Serial ? 1 : -1, pressure = pushed ? contact.Impulse : 0;
        Vector3 point = arbiter.Body1.MotionType == MotionType.Dynamic
            ? arbiter.Body1.Position + contact.RelativePosition1
            : arbiter.Body2.Position + contact.RelativePosition2;
        Vector3 normal = (Vector3)contact.Normal * side;
        See(a, b).Add(new ContactPoint(point, normal), pressure, normal * pressure);
    }

    private static void FindOverlaps(Body body)
    {
        foreach (Collider collider in body.Colliders)
        {
            if (collider.Convex is not { } piece)
                continue;

            foreach (IDynamicTreeProxy near in Simulation.PiecesIn(piece.WorldBoundingBox))
            {
                Collider other = ((IPiece)near).Collider;
                if (other.IsTrigger == collider.IsTrigger || other.Holder == body)
                    continue;

                var shape = (RigidBodyShape)near;
                if (PhysicsWorld.LayersCollide(collider.Layer, other.Layer) && NarrowPhase.Overlap(
                    piece, shape, body.Rigid.Orientation, shape.RigidBody.Orientation, body.Rigid.Position, shape.RigidBody.Position))
                {
                    See(collider, other);
                }
            }
        }
    }
}
