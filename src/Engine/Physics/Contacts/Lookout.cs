using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>
/// Continuous collision detection costs more than all the rest of a step, and a car at speed is hardly ever about to
/// hit anything. This turns it on only for the bodies that are both fast and heading into something.
/// </summary>
/// <remarks>
/// Each fast body looks around on whichever thread takes it, and only reads the world; what it finds is noted beside it
/// in order, and the sweeps are switched on afterwards, body after body, in that order, since the solver sweeps the
/// bodies in the order their sweeps were switched on. Every body looks at the world as it stood before any sweep was
/// switched on in this step (switching one on moves the body's pieces in the solver's tree), so a race comes out the
/// same on any number of threads.
/// </remarks>
internal static class Lookout
{
    // A body that goes less than this share of its own thickness in a step is caught in time anyway.
    private const float SafeStride = 0.15f;
    private const float Margin = 0.05f;

    private static readonly List<(Body Body, Bounds Swept)> Fast = [];
    private static readonly List<Body> Looking = [];
    private static Sighting[] _seen = [];
    private static readonly Action<int> LookAround = static i => Scan(Looking[i], _seen[i], _seconds);
    private static float _seconds;

    public static void Scan(List<Body> bodies, float seconds)
    {
        // A step that failed part way must not leave bodies behind that have since left the world.
        Fast.Clear();
        Looking.Clear();
        foreach (Body body in bodies)
            body.Rigid.EnableCcd = false;
        foreach (Body body in bodies)
        {
            if (body.IsStirring && Stride(body, body.Approach.Velocity, seconds) > body.Thickness * SafeStride)
                Looking.Add(body);
        }

        if (_seen.Length < Looking.Count)
        {
            int had = _seen.Length;
            Array.Resize(ref _seen, Math.Max(Looking.Count, had * 2));
            for (int i = had; i < _seen.Length; i++)
                _seen[i] = new Sighting();
        }

        _seconds = seconds;
        SharedWork.Run(Looking.Count, LookAround);
        for (int i = 0; i < Looking.Count; i++)
        {
            Body body = Looking[i];
            Sighting seen = _seen[i];
            foreach (Body met in seen.Met)
            {
                if (met == body)
                    body.Rigid.EnableCcd = true;
                else
                    Warn(body, met, seconds);
            }

            Fast.Add((body, seen.Swept));
            seen.Met.Clear();
        }

        // Two fast bodies can meet where neither of them is yet.
        for (int i = 0; i < Fast.Count; i++)
        {
            for (int j = 0; j < i; j++)
            {
                if (Overlap(Fast[i].Swept, Fast[j].Swept))
                    Warn(Fast[i].Body, Fast[j].Body, seconds);
            }
        }

        // A finished level's bodies are not kept alive by the last step's lists.
        Fast.Clear();
        Looking.Clear();
    }

    private static bool Overlap(in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    private static float Swing(Body body, float seconds) => body.Approach.Spin.Length() * body.Reach * seconds;

    private static float Stride(Body body, Vector3 velocity, float seconds) =>
        velocity.Length() * seconds + Swing(body, seconds);

    private static void Warn(Body a, Body b, float seconds)
    {
        float stride = Stride(a, a.Approach.Velocity - b.Approach.Velocity, seconds) + Swing(b, seconds);
        if (stride > MathF.Min(a.Thickness, b.Thickness) * SafeStride)
            a.Rigid.EnableCcd = b.Rigid.EnableCcd = true;
    }

    private static void Scan(Body body, Sighting seen, float seconds)
    {
        (seen.Heading, seen.Swept) = (false, Bounds.Empty);
        seen.Met.Clear();
        Vector3 travel = body.Approach.Velocity * seconds;
        var margin = new Vector3(Margin + Swing(body, seconds));
        foreach (Collider collider in body.Colliders)
        {
            if (collider is not { IsTrigger: false, Convex: { } piece })
                continue;

            // Kept by the piece, for the pair search asks for the same box again in this step.
            Bounds box = piece.BoxAt(Pose.Of(body.Rigid));
            var swept = new Bounds(
                box.Min + Vector3.Min(travel, Vector3.Zero) - margin,
                box.Max + Vector3.Max(travel, Vector3.Zero) + margin);
            seen.Swept = seen.Swept.Including(swept);
            Scan(body, piece, swept, seen, seconds);
        }

        Simulation.ForgetFound();
    }

    private static void Scan(Body body, ConvexPiece piece, in Bounds swept, Sighting seen, float seconds)
    {
        Pose start = Pose.Of(body.Rigid);
        Bounds startBox = piece.BoxAt(start);
        (Pose End, Bounds Box)? end = null;
        foreach (IDynamicTreeProxy near in Simulation.PiecesIn(new JBoundingBox(swept.Min, swept.Max)))
        {
            if (!PairFilter.Collide(piece, near))
                continue;

            // What is struck may be sent off as fast, through whatever stands behind it.
            if (IPiece.Of(near).Holder is { } other)
            {
                seen.Met.Add(other);
            }
            else if (!seen.Heading && (near is not TrianglePiece triangle
                         || Crosses(body, piece, triangle, start, startBox, ref end, seconds)))
            {
                seen.Heading = true;
                seen.Met.Add(body);
            }
        }
    }

    // Whether the piece passes through the triangle's plane in this step: the road just under a car is no threat, and
    // nor is a triangle whose plane the car was already behind, since it cannot reach the triangle without crossing it.
    // The piece's box at the start, kept by the piece, and at the end bound its lowest points: most triangles are settled
    // by them without a search of the hull. Where the piece ends, and its box there, are made once for all the triangles.
    private static bool Crosses(
        Body body, ConvexPiece piece, TrianglePiece triangle, in Pose start, in Bounds startBox,
        ref (Pose End, Bounds Box)? end, float seconds)
    {
        triangle.Placed(out Vector3 a, out _, out _, out Vector3 normal);
        if (Heights.Lowest(startBox, a, normal) < -Margin && Lowest(start) < -Margin)
            return false;

        if (end is null)
        {
            Pose carried = body.Approach.Carry(start, seconds);
            end = (carried, BoxOf(piece, carried));
        }

        return Heights.Lowest(end.Value.Box, a, normal) < -Margin && Lowest(end.Value.End) < -Margin;

        float Lowest(in Pose pose)
        {
            piece.SupportMap(pose.Rotation.Inverted * -normal, out JVector lowest);
            return Vector3.Dot(pose.PointToWorld(lowest) - a, normal);
        }
    }

    // Made without the piece's kept box, which the pair search asks for at the start.
    private static Bounds BoxOf(ConvexPiece piece, in Pose pose)
    {
        piece.CalculateBoundingBox(pose.Rotation, pose.Position, out JBoundingBox box);
        return new Bounds(box.Min, box.Max);
    }

    /// <summary>
    /// What a fast body found as it looked around, in the order found: the bodies it may strike, and itself where it
    /// was first found heading into something. The solver sweeps bodies in the order their sweeps were switched on.
    /// </summary>
    private sealed class Sighting
    {
        public readonly List<Body> Met = [];
        public bool Heading;
        public Bounds Swept;
    }
}
