namespace Hangtime.Engine.Graphics;

public class MeshRenderer : Renderer
{
    // The copy, and the shared mesh that it was made from.
    private Mesh? _own, _ownOf;

    // The simpler mesh that was last shown in place of the copy, with its dents.
    private DentedCopy? _dentedSimpler;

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

    /// <summary>
    /// The view angle, in degrees, for which the distances at which simpler meshes take over are given: the chase
    /// camera's narrowest. A view zoomed in further shows things bigger, as if they were that much nearer.
    /// </summary>
    public const float FarViewAngle = 54;

    // The projection's vertical scale at that angle.
    private static readonly float FarViewScale = 1 / MathF.Tan(FarViewAngle / 2 * MathF.PI / 180);

    /// <summary>
    /// How wide a pixel is at that many metres in a view of <see cref="FarViewAngle"/> and 720 lines: what a simpler
    /// mesh may stray by where it takes over.
    /// </summary>
    public static float PixelAt(float metres) => metres * 2 / (FarViewScale * 720);

    /// <summary>
    /// A simpler mesh, shown in place of <see cref="Mesh"/> by a camera whose eye is at least <see cref="FarFrom"/>
    /// metres from the mesh's bounds, where the detail would shrink to a pixel or two and cost as much as up close.
    /// Flat views (shadows, maps, the overlay) always get the full mesh, since their eye says nothing of distance. A
    /// renderer that shows a copy of its own, as a dent makes one, shows a copy of the simpler mesh dented to match.
    /// </summary>
    public Mesh? FarMesh { get; set; }

    public float FarFrom { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// A simpler mesh still, shown in place of both the others from at least <see cref="DistantFrom"/> metres, where
    /// even the far mesh's detail is finer than a pixel.
    /// </summary>
    public Mesh? DistantMesh { get; set; }

    public float DistantFrom { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// A coarser closed mesh drawn in place of all the others to cast the shadow, with the material of the first
    /// slot, where the detail would be lost in the shadow's texels anyway.
    /// </summary>
    public Mesh? Caster { get; set; }

    /// <summary>
    /// For a square of merged scenery, the renderer that shows its block of squares from afar in one draw call; while it
    /// does, this one shows nothing.
    /// </summary>
    public MeshRenderer? Block { get; set; }

    /// <summary>
    /// Whether this shows a block of squares of merged scenery, and so only from at least <see cref="FarFrom"/> metres,
    /// and never to a flat view; see <see cref="Block"/>.
    /// </summary>
    public bool IsBlock { get; set; }

    protected internal override Mesh? CasterFor(in View view) => Caster ?? MeshFor(view);

    protected internal override Mesh? MeshFor(in View view)
    {
        if (IsBlock ? !ShowsBlock(view) : Block?.ShowsBlock(view) == true)
            return null;
        if ((FarMesh is null && DistantMesh is null) || view.Projection.M34 == 0)
            return Mesh;
        float away = Away(view);
        Mesh? simpler = DistantMesh is not null && away >= DistantFrom * DistantFrom ? DistantMesh
            : FarMesh is not null && away >= FarFrom * FarFrom ? FarMesh
            : null;
        if (simpler is null)
            return Mesh;
        if (!ShowsOwnMesh)
            return simpler;

        // A dented copy is seen from afar as the simpler mesh dented to match.
        if (_dentedSimpler?.Simpler != simpler)
            _dentedSimpler = new DentedCopy(simpler, _ownOf!);
        return _dentedSimpler.Following(Mesh);
    }

    private bool ShowsBlock(in View view) => view.Projection.M34 != 0 && Away(view) >= FarFrom * FarFrom;

    /// <summary>The squared distance from the eye to the mesh's bounds, as the far view would see it.</summary>
    private float Away(in View view)
    {
        Bounds bounds = Mesh.Bounds.Transformed(Transform.ToWorld);
        float zoom = MathF.Max(1, view.Projection.M22 / FarViewScale);
        return Vector3.DistanceSquared(bounds.NearestTo(view.Position), view.Position) / (zoom * zoom);
    }
}
