using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>
/// The right half of a body or a cabin, lofted through cross-sections from tail to nose, with rounded corners in plan.
/// Like everything that describes a car, it is measured in centimetres.
/// </summary>
internal abstract class Shell
{
    /// <summary>The radius of the corners, seen from above.</summary>
    public float Corner { get; init; } = 26;

    /// <summary>The waterlines, counted from 0 at the bottom, along which the panels meet at a sharp edge.</summary>
    public int[] Creases { get; init; } = [];

    /// <summary>The most that cross-sections may be apart. Flat panels need fewer than flowing ones.</summary>
    public float Spacing { get; init; } = 32;

    /// <summary>The waterlines, from the bottom one to the edge of the top.</summary>
    protected abstract int Rows { get; }

    protected abstract (float HalfWidth, float Length) Footprint { get; }

    public Shape Skin()
    {
        var (across, along) = Grid();
        int[] breaks = [0, .. Creases, Rows];
        return Shape.Join(breaks.Zip(breaks.Skip(1), Panel));

        // Smoothed together with its reflection, so that the shading runs on across the centre line.
        Shape Panel(int from, int to) => Shape.Join(Enumerable.Range(from, to - from).Select(Band))
            .OnBothSides()
            .Smooth(65)
            .Where(face => face.Corners.Any(corner => corner.Position.X > 0.1f));

        Shape Band(int row)
        {
            int[] lines = [row, row + 1];
            Shape band = row == Rows - 1
                ? Sheet(along, across, (w, u) => Place(u, row, w))
                : Sheet(lines, along, (line, w) => Place(1, line, w))
                    + Sheet(across, lines, (u, line) => Place(u, line, 1))
                    + Sheet(lines, across, (line, u) => Place(u, line, 0));
            return band.In(FinishAbove(row));
        }
    }

    public Shape Underside()
    {
        var (across, along) = Grid();
        Vector3[] rim =
        [
            .. across.Select(u => Place(u, 0, 0)),
            .. along.Select(w => Place(1, 0, w)),
            .. across.Reverse().Select(u => Place(u, 0, 1)),
        ];
        return Solids.Sheet([.. rim.Select(point => point with { X = 0 })], rim);
    }

    protected abstract Finish FinishAbove(int row);

    /// <param name="across">From 0 on the centre line to 1 at the side.</param>
    /// <param name="along">From 0 at the back to 1 at the front.</param>
    protected abstract Vector3 Point(float across, int row, float along);

    private static Shape Sheet<TRow, TColumn>(TRow[] rows, TColumn[] columns, Func<TRow, TColumn, Vector3> point) =>
        Solids.Sheet(rows.Select(row => Array.ConvertAll(columns, column => point(row, column))));

    private static IEnumerable<float> Steps(float from, float to, int count) =>
        Enumerable.Range(0, count + 1).Select(step => from + (to - from) * step / count);

    private (float[] Across, float[] Along) Grid()
    {
        var (halfWidth, length) = Footprint;
        float u = Corner / halfWidth, w = Corner / length;
        IEnumerable<float> along = Steps(w, 1 - w, (int)MathF.Ceiling((length - 2 * Corner) / Spacing));

        return (
            [.. Steps(0, 1 - u, (int)MathF.Ceiling((halfWidth - Corner) / (Spacing * 0.85f))), 1 - u / 2, 1],
            [0, w / 2, .. along, 1 - w / 2, 1]);
    }

    // Squeezes the square of the grid that lies in each corner into a quarter circle.
    private Vector3 Place(float across, int row, float along)
    {
        float u = Corner / Footprint.HalfWidth, w = Corner / Footprint.Length;
        float middle = Math.Clamp(along, w, 1 - w);
        var into = new Vector2((across - (1 - u)) / u, (along - middle) / w);
        if (into.X <= 0 || into.Y == 0)
            return Point(across, row, along);

        into = into.Unit * MathF.Max(into.X, MathF.Abs(into.Y));
        return Point(1 - u + into.X * u, row, middle + into.Y * w);
    }
}
