namespace Hangtime.Engine.Graphics;

public class MeshRenderer : Renderer
{
    // The copy, and the shared mesh that it was made from.
    private Mesh? _own, _ownOf;

    public MeshRenderer(Mesh mesh, params IEnumerable<Material> materials) =>
        (Mesh, Materials) = (mesh, [.. materials]);

    /// <summary>May be shared with other renderers.</summary>
    public Mesh Mesh { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.ToWorld);

    /// <summary>Whether it shows a copy of its own rather than a shared mesh.</summary>
    public bool ShowsOwnMesh => Mesh == _own;

    /// <summary>Swaps a shared mesh for a copy, once, so that denting it dents only this renderer.</summary>
    public Mesh OwnMesh() => ShowsOwnMesh ? Mesh : Mesh = SpareMesh();

    /// <summary>
    /// The copy that <see cref="OwnMesh"/> will swap in, made ahead while the shared mesh is still shown, so that the
    /// swap itself allocates nothing.
    /// </summary>
    public Mesh SpareMesh()
    {
        if (!ShowsOwnMesh && _ownOf != Mesh)
            (_own, _ownOf) = (Mesh.Copy(), Mesh);
        return _own!;
    }

    protected internal override Mesh? MeshFor(in View view) => Mesh;
}
