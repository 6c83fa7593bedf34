using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>
/// The triangles of a fixed mesh filed by the columns of ground that they cross, seen from above. A short cast looks
/// at a handful of columns here, where the solver's tree of every piece would be walked from its root.
/// </summary>
internal sealed class TriangleGrid
{
    // In metres. The columns widen for a mesh spread thin over a large level, to keep the table near the triangles' size.
    private const float NarrowestColumn = 2;
    private const int ColumnsPerTriangle = 8;

    // In metres: a wheel's feel for the ground, and then some.
    private const float Stretch = 8;

    // In metres: more than the millimetre beyond its edges that a triangle lets a cast hit it.
    private const float EdgeSlack = 0.002f;

    private readonly RigidBodyShape[] _pieces;
    private readonly JBoundingBox[] _bounds;
    private readonly int[] _columnStarts;
    private readonly int[] _filed;
    private readonly int[] _seen;
    private readonly Vector3 _least, _most;
    private readonly float _column;
    private readonly Vector2 _corner;
    private readonly int _across, _along;
    private int _search;

    public TriangleGrid(RigidBodyShape[] pieces)
    {
        _pieces = pieces;
        _bounds = new JBoundingBox[pieces.Length];
        _seen = new int[pieces.Length];
        Bounds whole = Bounds.Empty;
        for (int i = 0; i < pieces.Length; i++)
        {
            // A cast is let through a hair beyond a triangle's edges, so that it cannot slip between two.
            JBoundingBox box = pieces[i].WorldBoundingBox;
            var slack = new JVector(EdgeSlack);
            _bounds[i] = new JBoundingBox(box.Min - slack, box.Max + slack);
            whole = whole.Including(new Bounds(_bounds[i].Min, _bounds[i].Max));
        }

        (_least, _most) = (whole.Min, whole.Max);
        _corner = new Vector2(whole.Min.X, whole.Min.Z);
        Vector2 size = new Vector2(whole.Max.X, whole.Max.Z) - _corner;
        _column = MathF.Max(NarrowestColumn, MathF.Sqrt(size.X * size.Y / (ColumnsPerTriangle * pieces.Length)));
        _across = Math.Max(1, (int)(size.X / _column) + 1);
        _along = Math.Max(1, (int)(size.Y / _column) + 1);

        // Counted first, then filed, so that each column's triangles lie together in one array.
        _columnStarts = new int[_across * _along + 1];
        for (int i = 0; i < pieces.Length; i++)
            File(i, _columnStarts, counting: true);
        for (int column = 0; column < _across * _along; column++)
            _columnStarts[column + 1] += _columnStarts[column];

        _filed = new int[_columnStarts[^1]];
        int[] next = _columnStarts[..^1];
        for (int i = 0; i < pieces.Length; i++)
            File(i, next, counting: false);
    }

    /// <summary>
    /// Offers a cast the triangles that it may meet. A long cast goes a stretch at a time, nearest first, so that it
    /// looks at the columns along it and not at every column of the square around it, and stops at the first hit.
    /// </summary>
    public void Cast(in JVector origin, in JVector direction, ref CastHit best)
    {
        // Only the part of the cast inside the mesh's box can meet anything.
        float from = 0, to = best.Lambda;
        (Vector3 first, Vector3 way) = (origin, direction);
        for (int axis = 0; axis < 3; axis++)
        {
            float start = first[axis], along = way[axis], low = _least[axis], high = _most[axis];
            if (along == 0)
            {
                if (start < low || start > high)
                    return;
                continue;
            }

            float enters = (low - start) / along, leaves = (high - start) / along;
            (from, to) = (MathF.Max(from, MathF.Min(enters, leaves)), MathF.Min(to, MathF.Max(enters, leaves)));
        }

        for (from = MathF.Max(0, from - EdgeSlack); from <= to && from < best.Lambda; from += Stretch)
            Cast(origin, direction, from, from + Stretch, ref best);
    }

    // Between two of the cast's distances, the farther cut short by the best hit so far.
    private void Cast(in JVector origin, in JVector direction, float from, float to, ref CastHit best)
    {
        JVector start = origin + direction * from, end = origin + direction * MathF.Min(to, best.Lambda);
        var reach = new JBoundingBox(JVector.Min(start, end), JVector.Max(start, end));
        (int fromX, int fromZ) = ColumnOf(reach.Min);
        (int toX, int toZ) = ColumnOf(reach.Max);
        int search = NextSearch();
        for (int z = fromZ; z <= toZ; z++)
        {
            for (int x = fromX; x <= toX; x++)
            {
                int column = z * _across + x;
                for (int slot = _columnStarts[column]; slot < _columnStarts[column + 1]; slot++)
                {
                    int i = _filed[slot];
                    if (_seen[i] == search || !Overlap(_bounds[i], reach))
                        continue;

                    _seen[i] = search;
                    RigidBodyShape piece = _pieces[i];
                    if (piece.RayCast(origin, direction, out JVector met, out float lambda))
                        best.Offer(piece, met, lambda);
                }
            }
        }
    }

    /// <summary>
    /// Adds the triangles whose bounds reach into a box, each once, leaving out those lent to the solver's tree for the
    /// step, which a search of the tree finds.
    /// </summary>
    public void Gather(in JBoundingBox box, List<IDynamicTreeProxy> found)
    {
        (int fromX, int fromZ) = ColumnOf(box.Min);
        (int toX, int toZ) = ColumnOf(box.Max);
        int search = NextSearch();
        for (int z = fromZ; z <= toZ; z++)
        {
            for (int x = fromX; x <= toX; x++)
            {
                int column = z * _across + x;
                for (int slot = _columnStarts[column]; slot < _columnStarts[column + 1]; slot++)
                {
                    int i = _filed[slot];
                    if (_seen[i] == search || !Overlap(_bounds[i], box))
                        continue;

                    _seen[i] = search;
                    if (_pieces[i] is TrianglePiece { IsLent: false } piece)
                        found.Add(piece);
                }
            }
        }
    }

    private int NextSearch()
    {
        if (++_search == int.MaxValue)
        {
            Array.Clear(_seen);
            _search = 1;
        }

        return _search;
    }

    private static bool Overlap(in JBoundingBox a, in JBoundingBox b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y
        && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    private (int X, int Z) ColumnOf(in JVector point) => (
        Math.Clamp((int)MathF.Floor((point.X - _corner.X) / _column), 0, _across - 1),
        Math.Clamp((int)MathF.Floor((point.Z - _corner.Y) / _column), 0, _along - 1));

    // While counting, a triangle is counted against the column after each that it crosses; then it is filed.
    private void File(int piece, int[] table, bool counting)
    {
        (int fromX, int fromZ) = ColumnOf(_bounds[piece].Min);
        (int toX, int toZ) = ColumnOf(_bounds[piece].Max);
        for (int z = fromZ; z <= toZ; z++)
        {
            for (int x = fromX; x <= toX; x++)
            {
                int column = z * _across + x;
                if (counting)
                    table[column + 1]++;
                else
                    _filed[table[column]++] = piece;
            }
        }
    }
}
