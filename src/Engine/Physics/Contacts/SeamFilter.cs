using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>
/// A car that scrapes along a rail is a little way inside it, and so meets each next triangle edge-on, like a wall.
/// This turns such a contact to face the way the surface really does there. The solver's own filter for this lets
/// through the corners along a rail's top, which is enough to throw a car.
/// </summary>
internal sealed class SeamFilter : INarrowPhaseFilter
{
    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if ((shapeA as TrianglePiece ?? shapeB as TrianglePiece) is not { } triangle)
            return true;

        (RigidBodyShape other, float side) = triangle == shapeA ? (shapeB, 1) : (shapeA, -1);
        other.GetCenter(out JVector middle);
        var pose = Pose.Of(triangle.RigidBody);
        Vector3 visitor = pose.PointToLocal(Pose.Of(other.RigidBody).PointToWorld(middle));
        if (triangle.TrueNormal(pose.Rotation.Inverted * (normal * side), visitor) is not { } outward)
            return false;

        normal = pose.Rotation * outward * side;
        penetration = Vector3.Dot(pointA - pointB, normal);
        return true;
    }
}
