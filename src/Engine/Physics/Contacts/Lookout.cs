using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>
/// Continuous collision detection costs more than all the rest of a step, and a car at speed is hardly ever about to
/// hit anything. This turns it on only for the bodies that are both fast and heading into something.
/// </summary>
internal static class Lookout
{
    // A body that goes less than this share of its own thickness in a step is caught in time anyway.
    private const float SafeStride = 0.15f;
    private const float Margin = 0.05f;

    private static readonly List<(Body Body, Bounds Swept)> Fast = [];

    public static void Scan(List<Body> bodies, float seconds)
    {
        // A step that failed part way must not leave bodies behind that have since left the world.
        Fast.Clear();
        foreach (Body body in bodies)
            body.Rigid.EnableCcd = false;
        foreach (Body body in bodies)
        {
            if (body.IsStirring && Stride(body, body.Approach.Velocity, seconds) > body.Thickness * SafeStride)
                Scan(body, seconds);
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

        Fast.Clear();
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

    private static void Scan(Body body, float seconds)
    {
        Vector3 travel = body.Approach.Velocity * seconds;
        var margin = new Vector3(Margin + Swing(body, seconds));
        Bounds whole = Bounds.Empty;
        foreach (Collider collider in body.Colliders)
        {
            if (collider is not { IsTrigger: false, Convex: { } piece })
                continue;

            // Kept by the piece, for the pair search asks for the same box again in this step.
            Bounds box = piece.BoxAt(Pose.Of(body.Rigid));
            var swept = new Bounds(
                box.Min + Vector3.Min(travel, Vector3.Zero) - margin,
                box.Max + Vector3.Max(travel, Vector3.Zero) + margin);
            whole = whole.Including(swept);
            Scan(body, piece, swept, seconds);
        }

        Fast.Add((body, whole));
    }

    private static void Scan(Body body, ConvexPiece piece, in Bounds swept, float seconds)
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
                Warn(body, other, seconds);
            }
            else if (!body.Rigid.EnableCcd)
            {
                body.Rigid.EnableCcd = near is not TrianglePiece triangle
                    || Crosses(body, piece, triangle, start, startBox, ref end, seconds);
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
}
