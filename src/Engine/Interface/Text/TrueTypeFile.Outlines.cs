/*
 * Turns a glyph's outline into straight edges. OutlineOf combines the scale from font units to ems
 * with the caller's matrix, and ReadGlyph finds the glyph's data and sends it to ReadContours or,
 * for a composite, to ReadParts, which calls ReadGlyph again for each part. Contours end in
 * Flatten, which appends to the one list passed down through all these calls. The readers move a
 * cursor through the font's bytes, so the order of reads must match the order of the data.
 */
using System.Buffers;

namespace Hangtime.Engine.Interface;

internal sealed partial class TrueTypeFile
{
    private const int CurveSteps = 5;

    private readonly List<Edge> _outline = [];

    [Flags]
    private enum PointFlags : byte
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum PartFlags
    {
        WordOffsets = 1,
        OneScale = 8,
        MoreParts = 32,
        TwoScales = 64,
        WholeMatrix = 128,
    }

    /// <summary>The box around a glyph's ink; empty for a blank.</summary>
    public Rect BoxOf(int glyph) => Locate(glyph) is { } at
        ? Rect.Between(PairAt(at + 2) / UnitsPerEm, PairAt(at + 6) / UnitsPerEm)
        : default;

    /// <summary>The glyph's contours as straight edges, taken from ems by a matrix.</summary>
    /// <returns>The file's own list, which the next call fills again: letters are baked one at a time, mid-race.</returns>
    public List<Edge> OutlineOf(int glyph, Matrix3x2 fromEms)
    {
        _outline.Clear();
        ReadGlyph(glyph, Matrix3x2.CreateScale(1 / UnitsPerEm) * fromEms, _outline);
        return _outline;
    }

    // Two control points in a row imply a point on the curve half way between them.
    private static void Flatten(ReadOnlySpan<Vector2> points, ReadOnlySpan<PointFlags> flags, List<Edge> edges)
    {
        for (int i = 0; i < points.Length; i++)
        {
            int before = (i + points.Length - 1) % points.Length, after = (i + 1) % points.Length;
            Vector2 point = points[i];
            if (flags[i].HasFlag(PointFlags.OnCurve))
            {
                // Before a control point nothing is added here, because that point's own curve
                // starts from this one.
                if (flags[after].HasFlag(PointFlags.OnCurve))
                    edges.Add(new Edge(point, points[after]));
                continue;
            }

            Vector2 start = flags[before].HasFlag(PointFlags.OnCurve) ? points[before] : (points[before] + point) / 2;
            Vector2 end = flags[after].HasFlag(PointFlags.OnCurve) ? points[after] : (points[after] + point) / 2;
            Vector2 last = start;
            for (int step = 1; step <= CurveSteps; step++)
            {
                float t = (float)step / CurveSteps;
                // The last step takes the end point itself, not a computed one, so that
                // neighbouring edges meet exactly.
                Vector2 next = step == CurveSteps
                    ? end
                    : Vector2.Lerp(Vector2.Lerp(start, point, t), Vector2.Lerp(point, end, t), t);
                edges.Add(new Edge(last, next));
                last = next;
            }
        }
    }

    private int? Locate(int glyph)
    {
        int index = Table("loca");
        // The short form stores half the offset, so 150 means byte 300. Each glyph ends where the
        // next entry starts, and equal offsets mean that it has no outline.
        var (start, end) = I16(Table("head") + 50) == 0
            ? (2 * U16(index + 2 * glyph), 2 * U16(index + 2 * glyph + 2))
            : (I32(index + 4 * glyph), I32(index + 4 * glyph + 4));
        return start == end ? null : Table("glyf") + start;
    }

    private void ReadGlyph(int glyph, Matrix3x2 matrix, List<Edge> edges)
    {
        if (Locate(glyph) is not { } at)
            return;

        // A negative contour count marks a composite. The ten bytes skipped are the count and the
        // four sides of the box; a count of 0 adds no edges.
        if (I16(at) < 0)
            ReadParts(at + 10, matrix, edges);
        else if (I16(at) > 0)
            ReadContours(at + 10, I16(at), matrix, edges);
    }

    private void ReadContours(int ends, int contours, Matrix3x2 matrix, List<Edge> edges)
    {
        int at = ends + 2 * contours;
        // The contour ends are indexes of last points, so the final one plus 1 is the number of
        // points.
        int count = U16(at - 2) + 1;
        // A rented array may be longer than asked for and hold old values, so the work is done
        // through slices of the exact length, which are filled before they are read.
        PointFlags[] rentedFlags = ArrayPool<PointFlags>.Shared.Rent(count);
        Vector2[] rentedPoints = ArrayPool<Vector2>.Shared.Rent(count);
        Span<PointFlags> flags = rentedFlags.AsSpan(0, count);
        Span<Vector2> points = rentedPoints.AsSpan(0, count);
        // Skips the hinting instructions, which follow their own length.
        at += 2 + U16(at);
        for (int i = 0; i < flags.Length;)
        {
            var flag = (PointFlags)_data[at++];
            // A repeated flag is followed by the number of extra copies: a 3 there covers four
            // points.
            int run = flag.HasFlag(PointFlags.Repeats) ? 1 + _data[at++] : 1;
            flags.Slice(i, run).Fill(flag);
            i += run;
        }

        // All the x steps come before the first y step, so x waits here in font units until its y
        // is known and both can be transformed.
        for (int i = 0, x = 0; i < points.Length; i++)
            points[i].X = x += ReadStep(ref at, flags[i], PointFlags.ShortX, PointFlags.SameOrPositiveX);
        for (int i = 0, y = 0; i < points.Length; i++)
        {
            y += ReadStep(ref at, flags[i], PointFlags.ShortY, PointFlags.SameOrPositiveY);
            points[i] = Vector2.Transform(new Vector2(points[i].X, y), matrix);
        }

        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            int end = U16(ends + 2 * contour) + 1;
            Flatten(points[first..end], flags[first..end], edges);
            first = end;
        }

        ArrayPool<PointFlags>.Shared.Return(rentedFlags);
        ArrayPool<Vector2>.Shared.Return(rentedPoints);
    }

    /// <summary>
    /// Reads one coordinate's change from the previous point. A short step is one byte whose sign
    /// is in the second flag; otherwise that flag means no change and takes no bytes, and without
    /// it a signed 16-bit step follows.
    /// </summary>
    private int ReadStep(ref int at, PointFlags flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        if (flags.HasFlag(isShort))
            return flags.HasFlag(sameOrPositive) ? _data[at++] : -_data[at++];
        return flags.HasFlag(sameOrPositive) ? 0 : I16((at += 2) - 2);
    }

    // An accented letter is a list of other glyphs, each with a placement.
    private void ReadParts(int at, Matrix3x2 matrix, List<Edge> edges)
    {
        PartFlags flags;
        do
        {
            flags = (PartFlags)U16(at);
            int glyph = U16(at + 2);
            bool words = flags.HasFlag(PartFlags.WordOffsets);
            Vector2 offset = words ? PairAt(at + 4) : new((sbyte)_data[at + 4], (sbyte)_data[at + 5]);
            var place = Matrix3x2.CreateTranslation(offset);
            // Moves past the flags, glyph and offset, since Factor reads on from here. The factors
            // must be read in the order in which they are stored.
            at += words ? 8 : 6;

            if (flags.HasFlag(PartFlags.OneScale))
                place.M11 = place.M22 = Factor();
            else if (flags.HasFlag(PartFlags.TwoScales))
                (place.M11, place.M22) = (Factor(), Factor());
            else if (flags.HasFlag(PartFlags.WholeMatrix))
                (place.M11, place.M12, place.M21, place.M22) = (Factor(), Factor(), Factor(), Factor());
            // The part's own placement applies first, then that of whatever contains it.
            ReadGlyph(glyph, place * matrix, edges);
        }
        while (flags.HasFlag(PartFlags.MoreParts));

        // Factors are fixed-point with 14 fraction bits: 16384 is 1 and 8192 is 0.5.
        float Factor() => I16((at += 2) - 2) / 16384f;
    }

    private Vector2 PairAt(int at) => new(I16(at), I16(at + 2));
}
