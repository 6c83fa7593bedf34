namespace Hangtime.Engine.Interface;

internal sealed partial class Painter
{
    /// <summary>
    /// Draws a sprite of a distance field over <paramref name="area"/>, the place of its shape, with only as much of
    /// its margin as the shape can reach into: every pixel of the rest would be blended at no opacity at all.
    /// </summary>
    /// <param name="swell">How many texels the shape is fattened by on each side.</param>
    public void Field(Sprite sprite, Rect area, float swell, Color color, float slant, float level)
    {
        Vector2 texel = area.Size / sprite.Region.Size;
        Use(sprite.Texture, DistanceAtlas.Threshold(swell));
        float margin = MarginOf(swell, Pixel / MathF.Min(texel.X, texel.Y));
        Quad(area.Grown(texel * margin), DistanceAtlas.UvAround(sprite, margin), color, slant, level);
    }

    /// <summary>How many texels past a shape's edge a field can still show, when a pixel covers so many texels.</summary>
    internal float MarginOf(float swell, float texelsPerPixel)
    {
        // A tag in the world is seen slanted and nearer than its middle, so its pixels can be finer than this
        // reckons; a slant or a stretch steepens the field across a pixel too. The edge fades over up to 0.7 of
        // the field's steepest change in a pixel, which bilinear reads make up to √2 times a texel's; a little more
        // is kept for all of these, and one texel and a half for what the reads take from beyond.
        if (canvas.InWorld)
            return DistanceAtlas.Spread;
        return MathF.Min(swell + 1.5f * texelsPerPixel + 1.5f, DistanceAtlas.Spread);
    }
}
