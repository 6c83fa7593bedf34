namespace Hangtime.Engine.Graphics;

public enum SpriteFit
{
    /// <summary>At its natural size.</summary>
    Simple,

    /// <summary>Stretched to the size, all but its border.</summary>
    Sliced,

    /// <summary>Repeated to fill the size.</summary>
    Tiled,
}

/// <summary>A sprite in the world, centred on its object in the x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly Mesh _mesh = new("Sprite");
    private (Sprite, Color, SpriteFit, Vector2) _built;

    public SpriteRenderer(Sprite sprite)
    {
        (Sprite, Size) = (sprite, sprite.NaturalSize);
        Material =
            new Material(sprite.Name) { Shading = Shading.Unlit, Blending = Blending.Translucent, TwoSided = true };
    }

    public Sprite Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public SpriteFit Fit { get; set; }

    /// <summary>Counts only when sliced or tiled.</summary>
    public Vector2 Size { get; set; }

    protected internal override Mesh? MeshFor(in View view)
    {
        if (_built == (Sprite, Color, Fit, Size))
            return _mesh;

        _built = (Sprite, Color, Fit, Size);
        Material.Texture = Sprite.Texture;
        _mesh.Clear();
        Vector2 size = Fit == SpriteFit.Simple ? Sprite.NaturalSize : Size;
        var sink = new Sink(_mesh, Color);
        Sprite.Cut(Rect.Between(-size / 2, size / 2), Fit, ref sink);
        return _mesh;
    }

    private readonly struct Sink(Mesh mesh, Color color) : IPatchSink
    {
        public void Add(Rect area, Rect uv) => mesh.AddQuad(
            Corner(area, uv, 0, 0), Corner(area, uv, 0, 1), Corner(area, uv, 1, 1), Corner(area, uv, 1, 0));

        private Vertex Corner(Rect area, Rect uv, float x, float y) => new(
            new Vector3(area.Min + area.Size * new Vector2(x, y), 0),
            -Vector3.Forward,
            uv.Min + uv.Size * new Vector2(x, y),
            color);
    }
}
