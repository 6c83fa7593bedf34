namespace Hangtime.Engine.Interface;

/// <summary>
/// A rounded, slanted rectangle. The overlay is not multisampled, so every edge fades out: by the field of a disc
/// where the plate is small and round enough, else over a band of its own.
/// </summary>
internal readonly struct Plate(Painter painter, Picture look, Rect area, Rect whole)
{
    public const int MostPoints = 4 * (MostSteps + 1);

    private const int MostSteps = 16;

    // In pixels. Small shapes share the batch of the text; for a large one, reading no texture saves more than that.
    private const float LargeArea = 20_000;

    /// <summary>How far past its edge, in pixels, a plate faded by a field is drawn.</summary>
    private const float FieldMargin = 1;

    private readonly float _radius = MathF.Min(look.Rounding, MathF.Min(area.Width, area.Height) / 2);
    private readonly float _feather = MathF.Max(painter.Pixel, look.Softness) / 2;

    private int Steps => _radius > 0 ? Math.Clamp((int)(1.3f * MathF.Sqrt(_radius / painter.Pixel)), 1, MostSteps) : 0;

    public void Fill(Sprite? sprite, Color color)
    {
        bool isLarge = area.Width * area.Height > LargeArea * painter.Pixel * painter.Pixel;
        if (sprite is null && !isLarge && CanFadeByField)
        {
            FillByField(color);
            return;
        }

        Span<Corner> inner = stackalloc Corner[4 * (Steps + 1)];
        Span<Corner> outer = stackalloc Corner[inner.Length];
        painter.Use(sprite?.Texture ?? (isLarge ? null : DistanceAtlas.First));
        Trace(inner, _feather, sprite, color);
        Trace(outer, -_feather, sprite, color.Faded(0));
        painter.Polygon(inner);
        Join(inner, outer);
    }

    /// <summary>
    /// Whether the edge can fade by the disc's field rather than by a band of its own. A band a pixel wide is
    /// hundreds of thin triangles, and a software rasteriser shades every block of pixels each one touches; the
    /// field needs nine quads. The corner must be round enough for the disc's field to reach past the fade.
    /// </summary>
    private bool CanFadeByField => look.Softness <= painter.Pixel
        && _radius * (DistanceAtlas.Spread - 1) >= FieldMargin * painter.Pixel * DistanceAtlas.DiscRadius;

    /// <summary>
    /// Fills the plate as three rows of three quads over the disc: the corners from its quarters, the sides from
    /// lines through its middle, and the middle from its solid centre.
    /// </summary>
    private void FillByField(Color color)
    {
        Sprite disc = DistanceAtlas.Disc;
        ((DistanceAtlas)disc.Texture).Prepare(disc);
        painter.Use(disc.Texture);
        Vector2 straight = area.Size / 2 - new Vector2(_radius);
        float outside = _radius + FieldMargin * painter.Pixel;
        ReadOnlySpan<float> across = [-straight.X - outside, -straight.X, straight.X, straight.X + outside];
        ReadOnlySpan<float> up = [-straight.Y - outside, -straight.Y, straight.Y, straight.Y + outside];
        Cover(across, up, color, hollow: default);
    }

    /// <summary>
    /// Draws the outline as the fill is drawn, but with a second edge of the field inside, where the band ends.
    /// The quads that lie wholly past that edge, in the middle or deep in a straight side, are left out.
    /// </summary>
    private void StrokeByField(float width, Color color)
    {
        Sprite disc = DistanceAtlas.Disc;
        ((DistanceAtlas)disc.Texture).Prepare(disc);
        painter.Use(disc.Texture, 0.5f, 0.5f + width * DistanceAtlas.DiscRadius / _radius / (2 * DistanceAtlas.Spread));
        Vector2 straight = area.Size / 2 - new Vector2(_radius);
        float outside = _radius + FieldMargin * painter.Pixel;
        float deep = MathF.Max(_radius - width - FieldMargin * painter.Pixel, 0);
        ReadOnlySpan<float> across =
            [-straight.X - outside, -straight.X - deep, -straight.X, straight.X, straight.X + deep, straight.X + outside];
        ReadOnlySpan<float> up =
            [-straight.Y - outside, -straight.Y - deep, -straight.Y, straight.Y, straight.Y + deep, straight.Y + outside];
        Cover(across, up, color, new Vector2(straight.X + deep, straight.Y + deep));
    }

    /// <summary>
    /// Draws the quads between the lines, each point reading the disc where its nearest corner's arc would put it;
    /// a quad that lies within <paramref name="hollow"/> along one side and between the corners along the other
    /// is left out.
    /// </summary>
    private void Cover(ReadOnlySpan<float> across, ReadOnlySpan<float> up, Color color, Vector2 hollow)
    {
        Vector2 straight = area.Size / 2 - new Vector2(_radius);
        for (int column = 0; column + 1 < across.Length; column++)
        {
            for (int row = 0; row + 1 < up.Length; row++)
            {
                var from = new Vector2(across[column], up[row]);
                var to = new Vector2(across[column + 1], up[row + 1]);
                if (to.X <= from.X || to.Y <= from.Y || Within(from, to, hollow, straight) || Within(from, to, straight, hollow))
                    continue;

                painter.Polygon([Place(from, color), Place(new(from.X, to.Y), color), Place(to, color), Place(new(to.X, from.Y), color)]);
            }
        }

        static bool Within(Vector2 from, Vector2 to, Vector2 x, Vector2 y) =>
            from.X >= -x.X && to.X <= x.X && from.Y >= -y.Y && to.Y <= y.Y;
    }

    /// <summary>A point given from the middle of the plate, reading the disc as its nearest corner does.</summary>
    private Corner Place(Vector2 offset, Color color)
    {
        Vector2 straight = area.Size / 2 - new Vector2(_radius);
        Vector2 fromArc = new(MathF.CopySign(MathF.Max(MathF.Abs(offset.X) - straight.X, 0), offset.X),
            MathF.CopySign(MathF.Max(MathF.Abs(offset.Y) - straight.Y, 0), offset.Y));
        return At(area.Centre + offset, DistanceAtlas.Disc.UvAt(new Vector2(0.5f) + fromArc / (2 * _radius)), color);
    }

    public void Stroke(float width, Color color)
    {
        width = MathF.Max(width, 2 * _feather);
        if (CanFadeByField && width * DistanceAtlas.DiscRadius <= _radius * (DistanceAtlas.Spread - 1))
        {
            StrokeByField(width, color);
            return;
        }

        Span<Corner> last = stackalloc Corner[4 * (Steps + 1)];
        Span<Corner> next = stackalloc Corner[last.Length];
        painter.Use(DistanceAtlas.First);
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
        int points = ring.Length / 4;
        for (int i = 0; i < ring.Length; i++)
        {
            int quarter = i / points;
            var side = new Vector2(quarter < 2 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
            var (sin, cos) = float.SinCosPi((quarter + (float)(i % points) / Math.Max(points - 1, 1)) / 2);
            Vector2 point = area.Centre + side * (half - new Vector2(radius)) + new Vector2(sin, cos) * radius;
            ring[i] = At(point, sprite?.UvAt(Across(Slanted(point))), color);
        }
    }

    private Vector2 Slanted(Vector2 point) => point with { X = point.X + (point.Y - whole.Centre.Y) * look.Slant };

    /// <summary>Where a slanted point lies across the whole plate, from 0 to 1.</summary>
    private Vector2 Across(Vector2 slanted)
    {
        var reach = new Vector2(whole.Width + MathF.Abs(look.Slant) * whole.Height, whole.Height);
        return Vector2.Clamp((slanted - whole.Centre) / reach + Anchor.Centre, Vector2.Zero, Vector2.One);
    }

    /// <summary>A corner at a point of the upright plate, slanted and shaded; a sprite is read across the plate.</summary>
    private Corner At(Vector2 point, Vector2? uv, Color color)
    {
        Vector2 slanted = Slanted(point), across = Across(slanted);
        Color shade = Color.Lerp(Color.White, look.Shade, look.ShadesSideways ? across.X : 1 - across.Y);
        return new Corner(slanted, uv ?? DistanceAtlas.SolidUv, (color * shade).Rgba);
    }

    private void Join(ReadOnlySpan<Corner> one, ReadOnlySpan<Corner> other)
    {
        for (int i = 0, previous = one.Length - 1; i < one.Length; previous = i++)
            painter.Polygon([one[previous], other[previous], other[i], one[i]]);
    }
}
