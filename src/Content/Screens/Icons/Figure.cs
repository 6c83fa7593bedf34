namespace Hangtime.Content.Screens;

/// <summary>
/// A flat shape, known by how far any point is outside it. Figures are drawn on a square from -12 to 12 with y up,
/// joined with <c>|</c>, cut with <c>-</c> and overlapped with <c>&amp;</c>.
/// </summary>
public sealed class Figure(Func<Vector2, float> distance)
{
    private const float Side = 24;
    private const int IconTexels = 72;
    private const int PictureTexels = 128;

    public static Figure operator |(Figure a, Figure b) => new(point => MathF.Min(a.At(point), b.At(point)));

    public static Figure operator &(Figure a, Figure b) => new(point => MathF.Max(a.At(point), b.At(point)));

    public static Figure operator -(Figure a, Figure b) => new(point => MathF.Max(a.At(point), -b.At(point)));

    public static Figure Circle(float radius) => new(point => point.Length() - radius);

    public static Figure Block(float width, float height, float rounding = 0) => new(point =>
    {
        Vector2 beyond = Vector2.Abs(point) - new Vector2(width, height) / 2 + new Vector2(rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
    });

    /// <summary>A stroke with round ends through some points.</summary>
    public static Figure Line(float width, params (float X, float Y)[] points)
    {
        Edge[] edges = EdgesThrough(points);
        return new(point => Nearest(edges, point) - width / 2);
    }

    public static Figure Polygon(params (float X, float Y)[] corners)
    {
        Edge[] edges = EdgesThrough([.. corners, corners[0]]);
        return new(point =>
        {
            int winding = 0;
            foreach (Edge edge in edges)
                winding += edge.WindingAround(point);
            return winding == 0 ? Nearest(edges, point) : -Nearest(edges, point);
        });
    }

    /// <summary>With one point straight up.</summary>
    public static Figure Star(int points, float outer, float inner) => Polygon(
    [
        .. from i in Enumerable.Range(0, 2 * points)
           let radius = i % 2 == 0 ? outer : inner
           select (radius * Scalar.Sin(i * 180f / points), radius * Scalar.Cos(i * 180f / points)),
    ]);

    public float At(Vector2 point) => distance(point);

    public Figure Moved(float x, float y) => new(point => At(point - new Vector2(x, y)));

    /// <summary>Clockwise about the middle.</summary>
    public Figure Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(degrees * Scalar.ToRadians);
        return new(point => At(Vector2.Transform(point, back)));
    }

    /// <summary>Fatter all round, which also rounds its corners.</summary>
    public Figure Grown(float amount) => new(point => At(point) - amount);

    /// <summary>A stroke along its edge.</summary>
    public Figure Traced(float width) => new(point => MathF.Abs(At(point)) - width / 2);

    /// <summary>
    /// A sprite that is sharp at any size and takes the colour and outline of the picture that shows it.
    /// </summary>
    public Sprite ToIcon(string name) => DistanceAtlas.Add(name, IconTexels, IconTexels, (distances, width, height) =>
    {
        const float Texel = Side / IconTexels;
        Vector2 middle = new Vector2(width - 1, height - 1) / 2;
        for (int i = 0; i < distances.Length; i++)
            distances[i] = -At((new Vector2(i % width, i / width) - middle) * Texel) / Texel;
    });

    /// <summary>An ordinary sprite of coloured figures, from back to front, which also suits particles.</summary>
    public static Sprite Paint(string name, params (Figure Figure, Color Color)[] layers) =>
        new(new Texture(name, PictureTexels, PictureTexels).Paint(across =>
        {
            // Clear texels keep the colour of the rim, so that filtering draws no dark fringe.
            Color color = layers[0].Color with { A = 0 };
            foreach (var (figure, paint) in layers)
            {
                float cover = Scalar.Clamp01(0.5f - figure.At((across - Anchor.Centre) * Side) * PictureTexels / Side);
                color = Color.Lerp(color, paint with { A = 1 }, cover * paint.A);
            }

            return color;
        }));

    private static Edge[] EdgesThrough((float X, float Y)[] points) =>
        [.. points.Zip(points.Skip(1), (from, to) => new Edge(new(from.X, from.Y), new(to.X, to.Y)))];

    private static float Nearest(Edge[] edges, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (Edge edge in edges)
            nearest = MathF.Min(nearest, edge.DistanceTo(point));
        return nearest;
    }
}
