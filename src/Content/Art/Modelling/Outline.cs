namespace Hangtime.Content.Art;

/// <summary>Closed flat figures, for extrusions, cross-sections and stencils.</summary>
public static class Outline
{
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(at => new Vector2(at.X, at.Y))];

    public static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        Of((left, bottom), (right, bottom), (right, top), (left, top));

    /// <summary>Has a flat side at the bottom.</summary>
    public static Vector2[] Circle(float x, float y, float radius, int sides = 12) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => 360f * (i + 0.5f) / sides)
            .Select(angle => new Vector2(x + radius * Scalar.Sin(angle), y - radius * Scalar.Cos(angle))),
    ];

    /// <summary>Positive for an outline that runs anticlockwise, with x to the right and y up.</summary>
    public static float SignedArea(this Vector2[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() / 2;

    public static Vector2[] Anticlockwise(this Vector2[] outline) =>
        outline.SignedArea() < 0 ? [.. outline.Reverse()] : outline;

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        [.. outline.Select(point => point + new Vector2(x, y))];

    /// <summary>
    /// Cuts each corner off, that far back along its sides. One step is a chamfer; more make a curve.
    /// </summary>
    public static Vector2[] Rounded(this Vector2[] outline, float reach, int steps = 1) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            Vector2 from = Toward(corner, outline[(i + outline.Length - 1) % outline.Length], reach);
            Vector2 to = Toward(corner, outline[(i + 1) % outline.Length], reach);
            return Enumerable.Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
        }),
    ];

    /// <summary>Moves every side outward by the margin, or inward by a negative one. Runs anticlockwise.</summary>
    public static Vector2[] Grown(this Vector2[] outline, float margin)
    {
        Vector2[] points = outline.Anticlockwise();
        return
        [
            .. points.Select((corner, i) =>
            {
                Vector2 before = (corner - points[(i + points.Length - 1) % points.Length]).Unit;
                Vector2 after = (points[(i + 1) % points.Length] - corner).Unit;
                Vector2 along = (before + after) / (1 + Vector2.Dot(before, after));
                return corner + new Vector2(along.Y, -along.X) * margin;
            }),
        ];
    }

    /// <summary>
    /// Splits an anticlockwise outline, which may be concave, into triangles by cutting off its ears.
    /// </summary>
    public static IEnumerable<int[]> Triangulated(this Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        while (left.Count >= 3)
        {
            int ear = Math.Max(0, Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)), -1));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        int[] CornerAt(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsEar(int[] corner)
        {
            var (a, b, c) = (outline[corner[0]], outline[corner[1]], outline[corner[2]]);
            return Cross(b - a, c - b) > 0 && !left.Except(corner).Select(i => outline[i]).Any(point =>
                Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Toward(Vector2 corner, Vector2 other, float reach) =>
        corner + (other - corner).Unit * MathF.Min(reach, Vector2.Distance(corner, other) * 0.45f);
}
