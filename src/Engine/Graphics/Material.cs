namespace Hangtime.Engine.Graphics;

public enum Shading
{
    /// <summary>Lit by sun and sky. The cheapest lit kind: use it for the world.</summary>
    Matte,

    /// <summary>Also reflects the sky and the sun, and can rust: paint, glass and metal.</summary>
    Glossy,

    /// <summary>Shows its colour as it is, but for the haze.</summary>
    Unlit,

    /// <summary>
    /// Unlit, for shapes that stay sharp at any size. The texture's alpha is a distance field, and the shape is
    /// wherever that exceeds the x of the vertex normal; the normal's y softens the edge.
    /// </summary>
    DistanceField,
}

public enum Blending
{
    Opaque,
    Translucent,

    /// <summary>Adds light, as flames and sparks do.</summary>
    Additive,
}

/// <summary>How a surface looks. Renderers share one until they ask for their own.</summary>
public sealed class Material(string name) : MaterialValues
{
    public string Name => name;

    public Shading Shading { get; set; }

    public Blending Blending { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>Added to the texture coordinates; animate it for a moving pattern.</summary>
    public Vector2 Scroll { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Wins against a surface in the same plane: road markings, skid marks, blob shadows.</summary>
    public bool IsDecal { get; set; }

    /// <summary>Off for what shows through walls, such as a name tag.</summary>
    public bool HiddenByOthers { get; set; } = true;

    public Color Color
    {
        get => ColorOf(Names.Color) ?? Color.White;
        set => Set(Names.Color, value);
    }

    /// <summary>Light of its own, added whatever the lighting.</summary>
    public Color Glow
    {
        get => ColorOf(Names.Glow) ?? Color.Black;
        set => Set(Names.Glow, value);
    }

    /// <summary>How strongly a glossy surface reflects, from 0 to 1.</summary>
    public float Gloss
    {
        get => NumberOf(Names.Gloss) ?? 0.8f;
        set => Set(Names.Gloss, value);
    }

    /// <summary>How much a glossy surface is a tinted mirror rather than lacquer over colour, from 0 to 1.</summary>
    public float Metal
    {
        get => NumberOf(Names.Metal) ?? 0;
        set => Set(Names.Metal, value);
    }

    /// <summary>How much of a glossy surface is scuffed and rusted, from 0 to 1.</summary>
    public float Rust
    {
        get => NumberOf(Names.Rust) ?? 0;
        set => Set(Names.Rust, value);
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Unshare();
        return copy;
    }

    /// <summary>The values that drawing reads.</summary>
    public static class Names
    {
        public const string Color = "_DiffuseColor";
        public const string Glow = "_Glow";
        public const string Gloss = "_Gloss";
        public const string Metal = "_Metal";
        public const string Rust = "_Rust";
    }
}
