namespace Hangtime.Content.Art;

/// <summary>A flag being painted, 48 units wide and 32 high, measured from its top left. Colours are 0xRRGGBB.</summary>
internal sealed class Cloth(string name)
{
    public const float Width = 48;
    public const float Height = 32;

    private const int PixelsPerUnit = 2;

    // How far in a regular five-pointed star's inner corners lie.
    private const float StarWaist = 0.382f;

    private readonly Texture _texture = new(name, (int)Width * PixelsPerUnit, (int)Height * PixelsPerUnit);

    public Sprite Finish() => new(_texture) { Density = PixelsPerUnit };

    /// <summary>Equal stripes from the top down. Repeat a colour for a wider one.</summary>
    public Cloth Rows(params int[] colors)
    {
        foreach ((int row, int color) in colors.Index())
            Box(color, 0, row * Height / colors.Length, Width, Height);
        return this;
    }

    public Cloth Columns(params int[] colors)
    {
        foreach ((int column, int color) in colors.Index())
            Box(color, column * Width / colors.Length, 0, Width, Height);
        return this;
    }

    public Cloth Box(int color, float left, float top, float right, float bottom)
    {
        var box = Rect.Between(new Vector2(left, top), new Vector2(right, bottom));
        return Fill(color, box, point =>
        {
            Vector2 beyond = Vector2.Abs(point - box.Centre) - box.Size / 2;
            return MathF.Max(beyond.X, beyond.Y);
        });
    }

    /// <summary>Two bars that cross at a point; by default they reach the edges.</summary>
    public Cloth Cross(int color, float x, float y, float thickness, float arm = Width) =>
        Box(color, x - arm, y - thickness / 2, x + arm, y + thickness / 2)
            .Box(color, x - thickness / 2, y - arm, x + thickness / 2, y + arm);

    public Cloth Disc(int color, float x, float y, float radius) => Fill(
        color,
        new Rect(x - radius, y - radius, 2 * radius, 2 * radius),
        point => Vector2.Distance(point, new Vector2(x, y)) - radius);

    public Cloth Line(int color, float thickness, (float X, float Y) from, (float X, float Y) to)
    {
        Vector2 side = new Vector2(from.Y - to.Y, to.X - from.X).Unit * thickness / 2;
        Vector2 start = new(from.X, from.Y), end = new(to.X, to.Y);
        return Polygon(color, [start + side, end + side, end - side, start - side]);
    }

    /// <param name="turn">In degrees clockwise; at 0 one point is straight up.</param>
    public Cloth Star(int color, float x, float y, float radius, float turn = 0, int points = 5, float waist = StarWaist) =>
        Polygon(color, [.. Enumerable.Range(0, 2 * points).Select(corner =>
        {
            float angle = turn + corner * 180f / points, reach = corner % 2 == 0 ? radius : radius * waist;
            return new Vector2(x + reach * Scalar.Sin(angle), y - reach * Scalar.Cos(angle));
        })]);

    public Cloth Shape(int color, params (float X, float Y)[] corners) =>
        Polygon(color, Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y)));

    private static float DistanceOutside(Vector2[] corners, Vector2 point)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        Vector2 from = corners[^1];
        foreach (Vector2 to in corners)
        {
            Vector2 edge = to - from, offset = point - from;
            float along = Scalar.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared());
            nearest = MathF.Min(nearest, (offset - edge * along).Length());
            inside ^= from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y;
            from = to;
        }

        return inside ? -nearest : nearest;
    }

    private Cloth Polygon(int color, Vector2[] corners) => Fill(
        color,
        Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)),
        point => DistanceOutside(corners, point));

    /// <summary>Paints a shape given by how far outside it each point lies, which also smooths its edge.</summary>
    private Cloth Fill(int color, Rect bounds, Func<Vector2, float> distanceOutside)
    {
        var paint = Color.Hex(color);
        Vector2 first = Vector2.Max(bounds.Min * PixelsPerUnit, Vector2.Zero);
        Vector2 last = Vector2.Min(bounds.Max, new Vector2(Width, Height)) * PixelsPerUnit;
        for (int y = (int)first.Y; y < last.Y; y++)
        {
            for (int x = (int)first.X; x < last.X; x++)
            {
                float coverage = 0.5f - distanceOutside(new Vector2(x + 0.5f, y + 0.5f) / PixelsPerUnit) * PixelsPerUnit;
                ref Pixel pixel = ref _texture[x, _texture.Height - 1 - y];
                pixel = Color.Lerp(pixel.ToColor(), paint, coverage);
            }
        }

        return this;
    }
}
