namespace Hangtime.Engine.Graphics;

public class MeshRenderer : Renderer
{
    private Mesh? _own;

    public MeshRenderer(Mesh mesh, params IEnumerable<Material> materials) =>
        (Mesh, Materials) = (mesh, [.. materials]);

    /// <summary>May be shared with other renderers.</summary>
    public Mesh Mesh { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.ToWorld);

    /// <summary>Swaps a shared mesh for a copy, once, so that denting it dents only this renderer.</summary>
    public Mesh OwnMesh() => Mesh == _own ? Mesh : Mesh = _own = Mesh.Copy();

    protected internal override Mesh? MeshFor(in View view) => Mesh;
}
