using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>The nearest hit so far among the pieces offered to a ray, chosen as the solver's tree would choose it.</summary>
internal struct RayCandidates(JVector origin, JVector direction, float distance)
{
    public readonly JVector Origin = origin, Direction = direction;

    /// <summary>Only a hit nearer than this counts.</summary>
    public float Nearest = distance;

    public IDynamicTreeProxy? Piece;
    public JVector Normal;

    public void Consider(IDynamicTreeProxy proxy)
    {
        if (PhysicsWorld.Passes(proxy))
            Test((RigidBodyShape)proxy);
    }

    /// <summary>For a piece that is known to pass the ray's sieve.</summary>
    public void Test(RigidBodyShape shape)
    {
        if (!shape.RayCast(Origin, Direction, out JVector normal, out float lambda))
            return;

        // A ray that starts inside a shape meets it with no normal, and goes on to what lies beyond. Of two pieces met
        // at the same distance, as at the edge between two triangles, the older one counts, so that any order of
        // search finds the same.
        bool nearer = lambda < Nearest || (lambda == Nearest && Piece is not null && shape.ShapeId < ((RigidBodyShape)Piece).ShapeId);
        if (nearer && normal != JVector.Zero)
            (Nearest, Piece, Normal) = (lambda, shape, normal);
    }
}
