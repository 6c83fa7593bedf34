namespace Hangtime.Engine.Graphics;

/// <summary>
/// Anything that is drawn. Each kind boils down to a mesh with a material for each part, which is all that the host
/// has to know. A kind that overrides <see cref="OnEnable"/> or <see cref="OnDisable"/> must call the base.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];

    private Dictionary<int, MaterialValues>? _slotOverrides;
    private MaterialValues? _overrides;
    private bool _ownsMaterials;

    /// <summary>One for each part of the mesh; they may be shared with other renderers.</summary>
    public List<Material> Materials { get; set; } = [];

    public Material Material
    {
        get => Materials[0];
        set => (Materials, _ownsMaterials) = ([value], false);
    }

    /// <summary>Only opaque parts ever do.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Among translucent things and in the overlay, a higher order is drawn later whatever the distance.
    /// </summary>
    public int DrawOrder { get; set; }

    /// <summary>Values that this renderer alone uses in place of those of all its materials.</summary>
    public MaterialValues Overrides => _overrides ??= new MaterialValues();

    internal static List<Renderer> All => Shown;

    /// <summary>Takes the mesh's vertices to the world.</summary>
    protected internal virtual Matrix4x4 MeshToWorld => Transform.ToWorld;

    /// <summary>As <see cref="Overrides"/>, for one material slot; these win over those.</summary>
    public MaterialValues OverridesFor(int slot)
    {
        _slotOverrides ??= [];
        return _slotOverrides.TryGetValue(slot, out var values) ? values : _slotOverrides[slot] = new MaterialValues();
    }

    /// <summary>Swaps shared materials for copies, once, so that changing them changes only this renderer.</summary>
    public List<Material> OwnMaterials()
    {
        if (!_ownsMaterials)
            (Materials, _ownsMaterials) = (Materials.ConvertAll(material => material.Copy()), true);
        return Materials;
    }

    /// <summary>The colour that a slot is drawn with, where an override gives one.</summary>
    public Color? OverriddenColor(int slot, string name) =>
        _slotOverrides?.GetValueOrDefault(slot)?.ColorOf(name) ?? _overrides?.ColorOf(name);

    /// <summary>The number that a slot is drawn with, where an override gives one.</summary>
    public float? OverriddenNumber(int slot, string name) =>
        _slotOverrides?.GetValueOrDefault(slot)?.NumberOf(name) ?? _overrides?.NumberOf(name);

    /// <summary>
    /// What to draw for a view, or null for nothing. Called only when a picture is really being made.
    /// </summary>
    protected internal abstract Mesh? MeshFor(in View view);

    /// <summary>What the sun's view draws to cast this renderer's shadow; by default what it would show.</summary>
    protected internal virtual Mesh? CasterFor(in View view) => MeshFor(view);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
