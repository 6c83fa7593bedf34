using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Hangtime.Engine.Physics;

/// <summary>One of the solver's shapes. A convex collider has one, and a mesh has one for each triangle.</summary>
internal interface IPiece
{
    Collider Collider { get; }

    /// <summary>
    /// The collider behind one of the solver's shapes. The pair search asks it of every pair in every step, and a test
    /// of the two sealed kinds costs less than a call through the interface.
    /// </summary>
    static Collider Of(object piece) => piece is TrianglePiece triangle ? triangle.Collider : ((ConvexPiece)piece).Collider;

    /// <summary>
    /// One of the solver's shapes, found by the same test: a cast to their open base class walks the chain of classes,
    /// and the pair search makes two for every pair in every step.
    /// </summary>
    static RigidBodyShape Shape(object piece) => piece is TrianglePiece triangle ? triangle : (ConvexPiece)piece;

    /// <summary>
    /// Where the piece is in the solver's tree, read through its own sealed kind: through the tree's interface, a
    /// list that mixes the two kinds costs a search for the method at every read, and a cast reads it of every piece.
    /// </summary>
    static int NodeOf(object piece) => piece is TrianglePiece triangle
        ? ((IDynamicTreeProxy)triangle).NodePtr
        : ((IDynamicTreeProxy)(ConvexPiece)piece).NodePtr;
}
