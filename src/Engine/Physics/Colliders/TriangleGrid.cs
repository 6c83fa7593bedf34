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

    // In metres: more than the millimetre beyond its edges that a triangle lets a cast hit it.
    private const float EdgeSlack = 0.002f;

    private readonly RigidBodyShape[] _pieces;
    private readonly JBoundingBox[] _bounds;
    private readonly int[] _columnStarts;
    private readonly int[] _filed;
    private readonly int[] _seen;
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

    /// <summary>Offers a cast the triangles that it may meet.</summary>
    public void Cast(in JVector origin, in JVector direction, ref CastHit best)
    {
        JVector end = origin + direction * best.Lambda;
        var reach = new JBoundingBox(JVector.Min(origin, end), JVector.Max(origin, end));
        (int fromX, int fromZ) = ColumnOf(reach.Min);
        (int toX, int toZ) = ColumnOf(reach.Max);
        if (++_search == int.MaxValue)
        {
            Array.Clear(_seen);
            _search = 1;
        }

        for (int z = fromZ; z <= toZ; z++)
        {
            for (int x = fromX; x <= toX; x++)
            {
                int column = z * _across + x;
                for (int slot = _columnStarts[column]; slot < _columnStarts[column + 1]; slot++)
                {
                    int i = _filed[slot];
                    if (_seen[i] == _search || !Overlap(_bounds[i], reach))
                        continue;

                    _seen[i] = _search;
                    RigidBodyShape piece = _pieces[i];
                    if (piece.RayCast(origin, direction, out JVector met, out float lambda))
                        best.Offer(piece, met, lambda);
                }
            }
        }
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
