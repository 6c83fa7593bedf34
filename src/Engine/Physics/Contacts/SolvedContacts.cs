/*
 * Turns the solver's arbiters into calls to Touches.Press. Gather first collects and sorts the
 * arbiters of stirring bodies, then reads their contact slots into Points while summing impulses
 * per body in Accounted, and only then scales and passes on each impulse, since the scale needs a
 * body's whole sum. These static collections are emptied at the end, so calls must not overlap.
 * MixFrictions works apart from this, on one arbiter at a time.
 */
using Jitter2.Dynamics;

namespace Hangtime.Engine.Physics;

/// <summary>Reads the solver's contacts after a step, in an order that is the same in every run.</summary>
internal static class SolvedContacts
{
    private const float GreatestCorrection = 2;

    private static readonly List<Arbiter> Arbiters = [];
    private static readonly List<Solved> Points = [];
    private static readonly Dictionary<Body, Vector3> Accounted = [];

    /// <summary>
    /// The solver would go by the bodies' frictions, which are left at 0: each new pair is told its own.
    /// </summary>
    public static void MixFrictions(Arbiter arbiter)
    {
        (Collider first, Collider second) = CollidersOf(arbiter);
        // The geometric mean: 0.25 against 1 gives 0.5, and a surface of 0 makes the pair
        // frictionless.
        arbiter.Handle.Data.Friction = MathF.Sqrt(first.Surface.Friction * second.Surface.Friction);
    }

    public static void Gather(List<Body> bodies)
    {
        foreach (Body body in bodies)
        {
            if (body.IsStirring)
                Collect(body.Rigid);
        }

        // Sorting by key fixes the order of both the float sums and the presses, whatever order
        // the arbiters were collected in.
        Arbiters.Sort(static (a, b) => KeyOf(a).CompareTo(KeyOf(b)));
        foreach (Arbiter arbiter in Arbiters)
        {
            ref ContactData data = ref arbiter.Handle.Data;
            Read(arbiter, data.Contact0, data.UsageMask);
            // The shift brings this slot's two flags down to bits 0 and 4: a mask of 0b100010
            // becomes 0b10001.
            Read(arbiter, data.Contact1, data.UsageMask >> 1);
            Read(arbiter, data.Contact2, data.UsageMask >> 2);
            Read(arbiter, data.Contact3, data.UsageMask >> 3);
        }

        foreach ((Collider first, Collider second, ContactPoint point, float impulse) in Points)
        {
            // One factor serves both sides, so that their impulses stay equal and opposite.
            float correction = MathF.Max(Correction(first.Holder), Correction(second.Holder));
            Touches.Press(first, second, point, impulse * correction);
        }

        Arbiters.Clear();
        Points.Clear();
        Accounted.Clear();
    }

    private static (ulong, ulong) KeyOf(Arbiter arbiter) =>
        (arbiter.Handle.Data.Key.Key1, arbiter.Handle.Data.Key.Key2);

    private static (Collider, Collider) CollidersOf(Arbiter arbiter)
    {
        (ulong first, ulong second) = KeyOf(arbiter);
        return (Collider.Behind(arbiter.Body1, first), Collider.Behind(arbiter.Body2, second));
    }

    private static void Collect(RigidBody rigid)
    {
        foreach (Arbiter arbiter in rigid.Contacts)
        {
            // A pair of stirring bodies is met from both ends and counts only from Body1's, or its
            // impulse would double.
            if (arbiter.Body1 == rigid || arbiter.Body1.Tag is not Body { IsStirring: true })
                Arbiters.Add(arbiter);
        }
    }

    /// <param name="usage">Bit 0 says that the point still holds, and bit 4 that it took part in the step.</param>
    private static void Read(Arbiter arbiter, in ContactData.Contact contact, uint usage)
    {
        float impulse = (usage & 16) != 0 ? contact.Impulse : 0;
        // A point that pushed and then parted still counts; one that holds without pushing goes on
        // with impulse 0.
        if (impulse <= 0 && (usage & 1) == 0)
            return;

        (Collider first, Collider second) = CollidersOf(arbiter);
        Vector3 point = arbiter.Body1.MotionType == MotionType.Dynamic
            ? arbiter.Body1.Position + contact.RelativePosition1
            : arbiter.Body2.Position + contact.RelativePosition2;
        Points.Add(new Solved(first, second, new ContactPoint(point, contact.Normal), impulse));
        Account(first.Holder, contact.Normal * -impulse);
        Account(second.Holder, contact.Normal * impulse);
    }

    private static void Account(Body? body, Vector3 impulse)
    {
        if (body is { Kinematic: false, Rigid.EnableCcd: true })
            Accounted[body] = Accounted.GetValueOrDefault(body) + impulse;
    }

    // Continuous detection solves a step several times and may forget the earlier impulses. Momentum does not.
    private static float Correction(Body? body)
    {
        if (body is null || !Accounted.TryGetValue(body, out Vector3 accounted) || accounted.LengthSquared() == 0)
            return 1;

        Vector3 received = (body.Velocity - body.Approach.Velocity) * body.Mass;
        // The share of the momentum change that lies along the summed impulse: 15 received against
        // 10 accounted gives 1.5, while 6 gives 1 and 30 gives 2.
        return Scalar.Clamp(Vector3.Dot(received, accounted) / accounted.LengthSquared(), 1, GreatestCorrection);
    }

    private readonly record struct Solved(Collider First, Collider Second, ContactPoint Point, float Impulse);
}
