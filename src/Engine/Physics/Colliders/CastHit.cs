using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>The nearest piece that a cast has met so far, within its reach.</summary>
internal struct CastHit(float reach)
{
    public float Lambda = reach;

    public RigidBodyShape? Piece;

    public JVector Normal;

    /// <summary>
    /// Another piece was met just as near: two triangles at a seam. The solver's tree picks one of them by its own
    /// order, and a car must stand on the same one whichever search found it.
    /// </summary>
    public bool Tied;

    /// <summary>Keeps the hit if it is nearer. One that starts inside the piece does not count.</summary>
    public void Offer(RigidBodyShape piece, in JVector normal, float lambda)
    {
        if (normal == JVector.Zero || lambda > Lambda || (lambda == Lambda && Piece is null))
            return;

        Tied = lambda == Lambda;
        if (!Tied)
            (Lambda, Piece, Normal) = (lambda, piece, normal);
    }
}
