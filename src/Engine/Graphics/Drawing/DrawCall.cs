namespace Hangtime.Engine.Graphics;

/// <summary>One part of one renderer's mesh, with its material's values as the renderer overrides them.</summary>
public readonly record struct DrawCall(Renderer Renderer, Mesh Mesh, int Slot, Matrix4x4 ToWorld)
{
    public Material Material => Renderer.Materials[Slot];

    public MeshPart Part => Mesh.Part(Slot);

    public Color Color => Renderer.OverriddenColor(Slot, Material.Names.Color) ?? Material.Color;

    public Color Glow => Renderer.OverriddenColor(Slot, Material.Names.Glow) ?? Material.Glow;

    public float Gloss => Renderer.OverriddenNumber(Slot, Material.Names.Gloss) ?? Material.Gloss;

    public float Metal => Renderer.OverriddenNumber(Slot, Material.Names.Metal) ?? Material.Metal;

    public float Rust => Renderer.OverriddenNumber(Slot, Material.Names.Rust) ?? Material.Rust;

    /// <summary>What calls are sorted by; the last member keeps equals in the order they were found.</summary>
    internal (int Order, float Depth, int Found) Rank { get; init; }
}
