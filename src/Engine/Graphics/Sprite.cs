namespace Hangtime.Engine.Graphics;

/// <summary>A region of a texture, in pixels, for the interface or for a <see cref="SpriteRenderer"/>.</summary>
public sealed class Sprite(string name, Texture texture, Rect region)
{
    public Sprite(Texture texture)
        : this(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name => name;

    public Texture Texture => texture;

    public Rect Region => region;

    /// <summary>The left, bottom, right and top margins, in pixels, that keep their size when it is sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How many of its pixels make one unit of the interface or the world.</summary>
    public float Density { get; init; } = 1;

    public Vector2 NaturalSize => region.Size / Density;

    /// <summary>The texture coordinates of a point given from 0 to 1 across the sprite.</summary>
    public Vector2 UvAt(Vector2 point) =>
        (region.Min + region.Size * point) / new Vector2(texture.Width, texture.Height);
}
