using Jitter2.Collision.Shapes;

namespace Hangtime.Engine.Physics;

/// <summary>
/// The triangles of a mesh, which are solid from the front only, or the convex hull around them. Later changes to the
/// mesh are not followed. A road belongs in one mesh: its seams are welded, while those between colliders can snag.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Hull? _hull;

    public required Mesh Mesh
    {
        get;
        set
        {
            _hull = null;
            Change(ref field!, value);
        }
    }

    /// <summary>Must be set for a trigger volume and on a body that is not kinematic.</summary>
    public bool IsConvex
    {
        get;
        set => Change(ref field, value);
    }

    internal override Vector3 Middle => Hull.Middle;

    private Hull Hull => _hull ??= new Hull(Mesh);

    internal override Vector3 Farthest(Vector3 direction) => Hull.Farthest(direction);

    private protected override Matrix4x4 Form(in Matrix4x4 placement) => Mesh.Vertices.IsEmpty ? default : placement;

    private protected override Bounds BoundsUnder(in Matrix4x4 form) =>
        IsConvex ? base.BoundsUnder(form) : Mesh.Bounds.Transformed(form);

    private protected override bool MayBeLargeMesh => !IsConvex && Mesh.Indices.Length >= 3 * LeastTrianglesForGrid;

    private protected override RigidBodyShape[] MakePieces(in Matrix4x4 form) =>
        IsConvex ? base.MakePieces(form) : TrianglePiece.Weld(this, form);
}
