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
}
