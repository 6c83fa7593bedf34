/*
 * Clips convex polygons and adds them to the canvas mesh. Quad shears a rectangle and passes it to
 * Polygon, which takes off the Cuts in the graphic's own space, moves the corners to canvas space
 * and clips them there, and Emit writes what is left. The steps share two scratch buffers and a
 * count, so one polygon must be finished before the next begins. Use must already have chosen the
 * texture and edge.
 */
namespace Hangtime.Engine.Interface;

/// <summary>A corner of a polygon that is being drawn.</summary>
internal record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color);

/// <summary>Keeps the side of a line that its normal points to. The default one keeps everything.</summary>
internal readonly record struct Cut(Vector2 Point, Vector2 Normal)
{
    /// <summary>
    /// Positive on the kept side and zero on the line; it is a true distance only when the normal
    /// has length 1.
    /// </summary>
    public float Depth(Vector2 position) => Vector2.Dot(position - Point, Normal);
}

internal sealed partial class Painter
{
    /// <summary>
    /// A line through a convex polygon adds at most one corner net, and at most six are applied:
    /// two from Cuts and four from the clip.
    /// </summary>
    private const int MostCorners = Plate.MostPoints + 8;

    private Corner[] _corners = new Corner[MostCorners];
    private Corner[] _spare = new Corner[MostCorners];
    private int _count;

    /// <summary>Taken off all that is drawn, in the graphic's own space, until they are set back.</summary>
    public (Cut First, Cut Second) Cuts { get; set; }

    /// <param name="slant">Shears the quad about the height <paramref name="level"/>.</param>
    public void Quad(Rect area, Rect uv, Color color, float slant = 0, float level = 0)
    {
        // A slant of 0.2 about level 5 moves a bottom at 0 left by 1 and a top at 10 right by 1.
        float low = (area.Y - level) * slant, high = (area.Max.Y - level) * slant;
        Polygon(
        [
            new(new Vector2(area.X + low, area.Y), uv.Min, color.Rgba),
            new(new Vector2(area.X + high, area.Max.Y), new Vector2(uv.X, uv.Max.Y), color.Rgba),
            new(new Vector2(area.Max.X + high, area.Max.Y), uv.Max, color.Rgba),
            new(new Vector2(area.Max.X + low, area.Y), new Vector2(uv.Max.X, uv.Y), color.Rgba),
        ]);
    }

    /// <summary>Draws a convex polygon.</summary>
    public void Polygon(ReadOnlySpan<Corner> corners)
    {
        corners.CopyTo(_corners);
        _count = corners.Length;
        // The second cut is read only when the first is set, so a lone cut belongs in First.
        if (Cuts.First != default)
        {
            Apply(Cuts.First);
            Apply(Cuts.Second);
        }

        bool clipped = false;
        foreach (ref Corner corner in _corners.AsSpan(0, _count))
        {
            corner.Position = Vector2.Transform(corner.Position, _state.ToCanvas);
            // The clip is a convex box, so if it holds all corners it holds the whole polygon, and
            // the four cuts can be skipped.
            clipped |= !_state.Clip.Contains(corner.Position);
        }

        if (clipped)
        {
            Apply(new Cut(_state.Clip.Min, Vector2.UnitX));
            Apply(new Cut(_state.Clip.Min, Vector2.UnitY));
            Apply(new Cut(_state.Clip.Max, -Vector2.UnitX));
            Apply(new Cut(_state.Clip.Max, -Vector2.UnitY));
        }

        // Nothing that was cut away entirely reaches OpenBatch, so it costs no part or material.
        if (_count >= 3)
            Emit();
    }

    private void Apply(Cut cut)
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            Corner from = _corners[i], to = _corners[(i + 1) % _count];
            float here = cut.Depth(from.Position), there = cut.Depth(to.Position);
            if (here >= 0)
                _spare[kept++] = from;
            if (here >= 0 == there >= 0)
                continue;

            // The depths lie on different sides of zero, so the divisor cannot be zero. From 3 to
            // -1 the line is met at 3 / 4 of the way.
            float along = here / (here - there);
            _spare[kept++] = new Corner(
                Vector2.Lerp(from.Position, to.Position, along),
                Vector2.Lerp(from.Uv, to.Uv, along),
                Vector4.Lerp(from.Color, to.Color, along));
        }

        (_corners, _spare, _count) = (_spare, _corners, kept);
    }

    private void Emit()
    {
        // This may begin a new part, so it must come before the vertices are added.
        OpenBatch();
        int first = _mesh.Vertices.Length;
        foreach (Corner corner in _corners.AsSpan(0, _count))
        {
            Color color = Color.From(corner.Color).Faded(_state.Alpha);
            _mesh.Add(new Vertex(new Vector3(corner.Position, 0), _edge, corner.Uv, color));
        }

        // A fan from the first corner, which only suits convex shapes: five corners give 0-1-2,
        // 0-2-3 and 0-3-4.
        for (int i = 2; i < _count; i++)
            _mesh.AddTriangle(first, first + i - 1, first + i);
    }
}
