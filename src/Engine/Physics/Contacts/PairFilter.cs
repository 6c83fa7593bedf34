using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>Decides which pieces may push each other.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    // In metres: nearer than this, the general search decides, so that a touch it would find is never lost.
    private const float Clearance = 0.01f;

    /// <summary>What can never change for a pair of pieces, so that the solver need not even remember them.</summary>
    public static bool CouldEverCollide(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        RigidBodyShape one = IPiece.Shape(a), other = IPiece.Shape(b);
        RigidBody first = one.RigidBody, second = other.RigidBody;
        return first != second
            && (first.Tag is Body || second.Tag is Body)
            && !IPiece.Of(one).IsTrigger
            && !IPiece.Of(other).IsTrigger;
    }

    public static bool Collide(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        CouldEverCollide(a, b)
        && PhysicsWorld.LayersCollide(IPiece.Of(a).Layer, IPiece.Of(b).Layer)
        && !Joint.Ties(IPiece.Shape(a).RigidBody, IPiece.Shape(b).RigidBody);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Collide(proxyA, proxyB) && !Apart(proxyA, proxyB);

    /// <summary>What <see cref="Filter"/> decides, for a pair already known to pass <see cref="CouldEverCollide"/>.</summary>
    public static bool FilterPossible(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        PhysicsWorld.LayersCollide(IPiece.Of(a).Layer, IPiece.Of(b).Layer)
        && !Joint.Ties(IPiece.Shape(a).RigidBody, IPiece.Shape(b).RigidBody)
        && !Apart(a, b);

    // The box that the broad phase keeps around a moving car takes in dozens of the road's triangles, and each would go
    // through the solver's general search only to be found apart. A piece that lies wholly to one side of a triangle's
    // plane, or wholly beside its box, cannot touch it. A piece swept ahead of its step, which is the costliest search of
    // all, is apart when it stays on one side of the plane from where it is to where it is heading.
    private static bool Apart(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        (TrianglePiece? triangle, RigidBodyShape other) = a is TrianglePiece first ? (first, IPiece.Shape(b))
            : (b as TrianglePiece, IPiece.Shape(a));
        if (triangle is null || other is TrianglePiece)
            return false;

        triangle.Placed(out Vector3 corner, out Vector3 second, out Vector3 third, out Vector3 normal);
        if (normal == Vector3.Zero)
            return false;

        RigidBody rigid = other.RigidBody;
        Pose from = Pose.Of(rigid), to = from;
        float room = Clearance;
        if (rigid.EnableCcd)
        {
            if (rigid.Tag is not Body body)
                return false;

            // The solver asks again after each pass of its own, so the motion is read from the body as it stands now. A
            // body that turns in the step sweeps its corners along arcs, which can dip below the line between their two
            // ends: the room to spare grows with the turn.
            var motion = new Motion(rigid.Velocity, rigid.AngularVelocity);
            (to, room) = (motion.Carry(from, Clock.PhysicsStep), room + (motion.Spin.Length() * body.Reach * Clock.PhysicsStep));
        }

        Side side = SideOf(other, from, corner, normal, room, boxed: true);
        if (side != Side.Across && (to == from || SideOf(other, to, corner, normal, room, boxed: false) == side))
            return true;

        Bounds swept = BoxOf(other, from).Including(BoxOf(other, to));
        var reach = new Vector3(room);
        Vector3 least = Vector3.Min(corner, Vector3.Min(second, third)) - reach;
        Vector3 most = Vector3.Max(corner, Vector3.Max(second, third)) + reach;
        return !Vector3.LessThanOrEqualAll(least, swept.Max) || !Vector3.LessThanOrEqualAll(swept.Min, most);
    }

    private static Bounds BoxOf(RigidBodyShape piece, in Pose pose)
    {
        if (piece is ConvexPiece convex)
            return convex.BoxAt(pose);

        piece.CalculateBoundingBox(pose.Rotation, pose.Position, out JBoundingBox box);
        return new Bounds(box.Min, box.Max);
    }

    private enum Side
    {
        Across,
        Above,
        Below,
    }

    // Which side of the plane the whole piece is on, with some room to spare. A car's box where it stands, made once
    // and kept by the piece, settles most of the road's triangles around it without a search of the hull; where it is
    // heading, the box would push the kept one out.
    private static Side SideOf(RigidBodyShape piece, in Pose pose, Vector3 corner, Vector3 normal, float room, bool boxed)
    {
        if (boxed && piece is ConvexPiece convex)
        {
            Bounds box = convex.BoxAt(pose);
            if (Heights.Lowest(box, corner, normal) > room)
                return Side.Above;
            if (Heights.Highest(box, corner, normal) < -room)
                return Side.Below;
        }

        Quaternion toLocal = pose.Rotation.Inverted;
        piece.SupportMap(toLocal * -normal, out JVector lowest);
        if (Vector3.Dot(pose.PointToWorld(lowest) - corner, normal) > room)
            return Side.Above;

        piece.SupportMap(toLocal * normal, out JVector highest);
        return Vector3.Dot(pose.PointToWorld(highest) - corner, normal) < -room ? Side.Below : Side.Across;
    }
}
