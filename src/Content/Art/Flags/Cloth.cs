using Hangtime.Content.Screens;

namespace Hangtime.Content.Art;

/// <summary>
/// A flag being painted, 48 units wide and 32 high, measured from its top left. Colours are 0xRRGGBB.
/// </summary>
internal sealed class Cloth(string name)
{
    public const float Width = 48;
    public const float Height = 32;

    private const int PixelsPerUnit = 2;

    // How far in a regular five-pointed star's inner corners lie.
    private const float StarWaist = 0.382f;

    private static readonly Rect Whole = new(0, 0, Width, Height);

    private readonly Texture _texture = new(name, (int)Width * PixelsPerUnit, (int)Height * PixelsPerUnit);

    public Sprite Finish() => new(_texture) { Density = PixelsPerUnit };

    /// <summary>Equal stripes from the top down. Repeat a colour for a wider one.</summary>
    public Cloth Rows(params int[] colors)
    {
        // Each stripe runs on under the next, so that no seam is left bare.
        float stripe = Height / colors.Length;
        foreach ((int row, int color) in colors.Index())
            Box(color, 0, row * stripe, Width, (row + 1) * stripe + 1);
        return this;
    }

    public Cloth Columns(params int[] colors)
    {
        float stripe = Width / colors.Length;
        foreach ((int column, int color) in colors.Index())
            Box(color, column * stripe, 0, (column + 1) * stripe + 1, Height);
        return this;
    }

    public Cloth Box(int color, float left, float top, float right, float bottom)
    {
        var box = Rect.Between(new Vector2(left, top), new Vector2(right, bottom));
        return Fill(color, box, Figure.Block(box.Width, box.Height).Moved(box.Centre.X, box.Centre.Y));
    }

    /// <summary>Two bars that cross at a point; by default they reach the edges.</summary>
    public Cloth Cross(int color, float x, float y, float thickness, float arm = Width) =>
        Box(color, x - arm, y - thickness / 2, x + arm, y + thickness / 2)
            .Box(color, x - thickness / 2, y - arm, x + thickness / 2, y + arm);

    public Cloth Disc(int color, float x, float y, float radius) => Emblem(color, x, y, radius, Figure.Circle(radius));

    /// <param name="turn">In degrees clockwise; at 0 one point is straight up.</param>
    public Cloth Star(
        int color, float x, float y, float radius, float turn = 0, int points = 5, float waist = StarWaist) =>
        Emblem(color, x, y, radius, Figure.Star(points, radius, radius * waist).Turned(180 - turn));

    public Cloth Line(int color, float thickness, params (float X, float Y)[] points) =>
        Fill(color, Whole, Figure.Line(thickness, points));

    public Cloth Shape(int color, params (float X, float Y)[] corners) => Fill(color, Whole, Figure.Polygon(corners));

    private Cloth Emblem(int color, float x, float y, float radius, Figure figure) =>
        Fill(color, new Rect(x - radius, y - radius, 2 * radius, 2 * radius), figure.Moved(x, y));

    private Cloth Fill(int color, Rect bounds, Figure figure)
    {
        var paint = Color.Hex(color);
        Vector2 first = Vector2.Max(bounds.Min * PixelsPerUnit, Vector2.Zero);
        Vector2 last = Vector2.Min(bounds.Max, Whole.Max) * PixelsPerUnit;
        for (int y = (int)first.Y; y < last.Y; y++)
        {
            for (int x = (int)first.X; x < last.X; x++)
            {
                float coverage = 0.5f - figure.At(new Vector2(x + 0.5f, y + 0.5f) / PixelsPerUnit) * PixelsPerUnit;
                ref Pixel pixel = ref _texture[x, _texture.Height - 1 - y];
                pixel = Color.Lerp(pixel.ToColor(), paint, coverage);
            }
        }

        return this;
    }
}
