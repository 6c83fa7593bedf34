namespace Hangtime.Engine.Interface;

/// <summary>
/// A rounded, slanted rectangle. The overlay is not multisampled, so every edge fades out over a band of its own.
/// </summary>
internal readonly struct Plate(Painter painter, Picture look, Rect area, Rect whole)
{
    public const int MostPoints = 4 * (MostSteps + 1);

    private const int MostSteps = 16;

    // In pixels. Small shapes share the batch of the text; for a large one, reading no texture saves more than that.
    private const float LargeArea = 20_000;

    private readonly float _radius = MathF.Min(look.Rounding, MathF.Min(area.Width, area.Height) / 2);
    private readonly float _feather = MathF.Max(painter.Pixel, look.Softness) / 2;

    private int Steps => _radius > 0 ? Math.Clamp((int)(1.3f * MathF.Sqrt(_radius / painter.Pixel)), 1, MostSteps) : 0;

    public void Fill(Sprite? sprite, Color color)
    {
        Span<Corner> inner = stackalloc Corner[4 * (Steps + 1)];
        Span<Corner> outer = stackalloc Corner[inner.Length];
        bool isLarge = area.Width * area.Height > LargeArea * painter.Pixel * painter.Pixel;
        painter.Use(sprite?.Texture ?? (isLarge ? null : DistanceAtlas.First));
        Trace(inner, _feather, sprite, color);
        Trace(outer, -_feather, sprite, color.Faded(0));
        painter.Polygon(inner);
        Join(inner, outer);
    }

    public void Stroke(float width, Color color)
    {
        Span<Corner> last = stackalloc Corner[4 * (Steps + 1)];
        Span<Corner> next = stackalloc Corner[last.Length];
        painter.Use(DistanceAtlas.First);
        width = MathF.Max(width, 2 * _feather);
        Trace(last, -_feather, null, color.Faded(0));
        ReadOnlySpan<(float Inset, float Alpha)> rings = [(_feather, 1), (width - _feather, 1), (width + _feather, 0)];
        float reached = -_feather;
        foreach (var (inset, alpha) in rings)
        {
            // A hairline has no solid core.
            if (inset == reached)
                continue;

            reached = inset;
            Trace(next, inset, null, color.Faded(alpha));
            Join(last, next);
            next.CopyTo(last);
        }
    }

    private void Trace(Span<Corner> ring, float inset, Sprite? sprite, Color color)
    {
        Vector2 half = Vector2.Max(area.Size / 2 - new Vector2(inset), Vector2.Zero);
        float radius = _radius > 0 ? Scalar.Clamp(_radius - inset, 0, MathF.Min(half.X, half.Y)) : 0;
        var reach = new Vector2(whole.Width + MathF.Abs(look.Slant) * whole.Height, whole.Height);
        int points = ring.Length / 4;
        for (int i = 0; i < ring.Length; i++)
        {
            int quarter = i / points;
            var side = new Vector2(quarter < 2 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
            var (sin, cos) = float.SinCosPi((quarter + (float)(i % points) / Math.Max(points - 1, 1)) / 2);
            Vector2 point = area.Centre + side * (half - new Vector2(radius)) + new Vector2(sin, cos) * radius;
            point.X += (point.Y - whole.Centre.Y) * look.Slant;

            Vector2 across = Vector2.Clamp((point - whole.Centre) / reach + Anchor.Centre, Vector2.Zero, Vector2.One);
            Color shade = Color.Lerp(Color.White, look.Shade, look.ShadesSideways ? across.X : 1 - across.Y);
            ring[i] = new Corner(point, sprite?.UvAt(across) ?? DistanceAtlas.SolidUv, (color * shade).Rgba);
        }
    }

    private void Join(ReadOnlySpan<Corner> one, ReadOnlySpan<Corner> other)
    {
        for (int i = 0, previous = one.Length - 1; i < one.Length; previous = i++)
            painter.Polygon([one[previous], other[previous], other[i], one[i]]);
    }
}
