using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Hangtime.Engine.Physics;

/// <summary>Decides which pieces may push each other.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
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

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => Collide(proxyA, proxyB);
}
