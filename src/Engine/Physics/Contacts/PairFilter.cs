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
        RigidBody first = ((RigidBodyShape)a).RigidBody, second = ((RigidBodyShape)b).RigidBody;
        return first != second
            && (first.Tag is Body || second.Tag is Body)
            && !((IPiece)a).Collider.IsTrigger
            && !((IPiece)b).Collider.IsTrigger;
    }

    public static bool Collide(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        CouldEverCollide(a, b)
        && PhysicsWorld.LayersCollide(((IPiece)a).Collider.Layer, ((IPiece)b).Collider.Layer)
        && !Joint.Ties(((RigidBodyShape)a).RigidBody, ((RigidBodyShape)b).RigidBody);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Collide(proxyA, proxyB) && !Apart(proxyA, proxyB);

    // The box that the broad phase keeps around a moving car takes in dozens of the road's triangles, and each would go
    // through the solver's general search only to be found apart. A piece that lies wholly to one side of a triangle's
    // plane, or wholly beside its box, cannot touch it. A piece that is swept ahead of its step is left to the search.
    private static bool Apart(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        (TrianglePiece? triangle, RigidBodyShape other) = a is TrianglePiece first ? (first, (RigidBodyShape)b)
            : (b as TrianglePiece, (RigidBodyShape)a);
        if (triangle is null || other is TrianglePiece || other.RigidBody is not { EnableCcd: false } rigid)
            return false;

        triangle.GetWorldVertices(out JVector corner, out JVector second, out JVector third);
        Vector3 normal = Vector3.Cross(second - corner, third - corner);
        if (normal.LengthSquared() < float.Epsilon)
            return false;

        normal = Vector3.Normalize(normal);
        var pose = Pose.Of(rigid);
        Quaternion toLocal = pose.Rotation.Inverted;
        other.SupportMap(toLocal * -normal, out JVector lowest);
        other.SupportMap(toLocal * normal, out JVector highest);
        if (Vector3.Dot(pose.PointToWorld(lowest) - (Vector3)corner, normal) > Clearance
            || Vector3.Dot(pose.PointToWorld(highest) - (Vector3)corner, normal) < -Clearance)
        {
            return true;
        }

        other.CalculateBoundingBox(rigid.Orientation, rigid.Position, out JBoundingBox box);
        var reach = new Vector3(Clearance);
        Vector3 least = Vector3.Min(corner, Vector3.Min(second, third)) - reach;
        Vector3 most = Vector3.Max(corner, Vector3.Max(second, third)) + reach;
        return !Vector3.LessThanOrEqualAll(least, box.Max) || !Vector3.LessThanOrEqualAll(box.Min, most);
    }
}
