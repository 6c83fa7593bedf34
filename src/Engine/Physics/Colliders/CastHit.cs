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
    /// Keeps the hit if it is nearer. One that starts inside the piece does not count. Two triangles at a seam can be
    /// met just as near, with normals an ulp apart: the one that a car stands on is then picked by a fixed order of the
    /// pieces, whichever order they were offered in, so that the same race runs the same in every launch.
    /// </summary>
    public void Offer(RigidBodyShape piece, in JVector normal, float lambda)
    {
        if (normal == JVector.Zero || lambda > Lambda || (lambda == Lambda && (Piece is null || !Precedes(piece, Piece))))
            return;

        (Lambda, Piece, Normal) = (lambda, piece, normal);
    }

    private static bool Precedes(RigidBodyShape piece, RigidBodyShape other)
    {
        (int serial, int otherSerial) = (IPiece.Of(piece).Serial, IPiece.Of(other).Serial);
        return serial != otherSerial
            ? serial < otherSerial
            : piece is TrianglePiece triangle && other is TrianglePiece otherTriangle
                && triangle.Index < otherTriangle.Index;
    }
}
