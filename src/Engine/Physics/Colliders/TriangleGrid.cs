using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>
/// The triangles of a fixed mesh filed by the columns of ground that they cross, seen from above. A short cast looks
/// at a handful of columns here, where the solver's tree of every piece would be walked from its root.
/// </summary>
internal sealed partial class TriangleGrid
{
    // In metres. The columns widen for a mesh spread thin over a large level, to keep the table near the triangles' size.
    private const float NarrowestColumn = 2;
    private const int ColumnsPerTriangle = 8;

    // In metres: a wheel's feel for the ground, and then some.
    private const float Stretch = 8;

    // In metres: more than the millimetre beyond its edges that a triangle lets a cast hit it.
    private const float EdgeSlack = 0.002f;

    private readonly TrianglePiece[] _pieces;
    private readonly int[] _columnStarts;

    // Each triangle is filed with its bounds in every column it crosses, so that a column is read front to back.
    private readonly Filed[] _filed;
    private readonly Vector3 _least, _most;
    private readonly float _column;
    private readonly Vector2 _corner;
    private readonly int _across, _along;
    private readonly bool _unmoved;
    private Pose _placedAt;
    private bool _placed;

    public TriangleGrid(RigidBodyShape[] pieces)
    {
        _pieces = [.. pieces.Cast<TrianglePiece>()];

        // A mesh that stands where it was made is cast at in the world's own terms, without turning the ray into the
        // mesh's and its normal back: with no turn and no offset, both are the same to the last bit.
        RigidBody? holder = pieces[0].RigidBody;
        _unmoved = holder is null || (holder.Position == JVector.Zero && holder.Orientation == JQuaternion.Identity);
        var bounds = new JBoundingBox[pieces.Length];
        Bounds whole = Bounds.Empty;
        for (int i = 0; i < pieces.Length; i++)
        {
            // A cast is let through a hair beyond a triangle's edges, so that it cannot slip between two.
            JBoundingBox box = pieces[i].WorldBoundingBox;
            var slack = new JVector(EdgeSlack);
            bounds[i] = new JBoundingBox(box.Min - slack, box.Max + slack);
            whole = whole.Including(new Bounds(bounds[i].Min, bounds[i].Max));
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
            File(i, bounds[i], _columnStarts, counting: true);
        for (int column = 0; column < _across * _along; column++)
            _columnStarts[column + 1] += _columnStarts[column];

        _filed = new Filed[_columnStarts[^1]];
        int[] next = _columnStarts[..^1];
        for (int i = 0; i < pieces.Length; i++)
            File(i, bounds[i], next, counting: false);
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
        var reach = new Reach(this, new JBoundingBox(JVector.Min(start, end), JVector.Max(start, end)));

        foreach (ref readonly Filed entry in reach)
        {
            int i = entry.Piece;
            TrianglePiece piece = _pieces[i];
            bool hit = _unmoved
                ? piece.LocalRayCast(origin, direction, out JVector met, out float lambda)
                : piece.RayCast(origin, direction, out met, out lambda);
            if (hit)
                best.Offer(piece, met, lambda);
        }
    }

    /// <summary>
    /// Works out where every triangle's corners stand in the world, unless that was done where the mesh stands now, so
    /// that the threads sharing a step's work find them ready.
    /// </summary>
    public void Place()
    {
        if (_pieces[0].RigidBody is not { } holder)
            return;

        var pose = Pose.Of(holder);
        if (_placed && pose == _placedAt)
            return;

        foreach (TrianglePiece piece in _pieces)
            piece.Placed(out _, out _, out _, out _);
        (_placedAt, _placed) = (pose, true);
    }

    /// <summary>
    /// Adds the triangles whose bounds reach into a box, each once, leaving out unless asked those lent to the solver's
    /// tree, which a search of the tree finds.
    /// </summary>
    public void Gather(in JBoundingBox box, List<IDynamicTreeProxy> found, bool lent = false)
    {
        foreach (ref readonly Filed entry in new Reach(this, box))
        {
            if (lent || !_pieces[entry.Piece].IsLent)
                found.Add(_pieces[entry.Piece]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Overlap(in JBoundingBox a, in JBoundingBox b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y
        && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    private (int X, int Z) ColumnOf(in JVector point) => (
        Math.Clamp((int)MathF.Floor((point.X - _corner.X) / _column), 0, _across - 1),
        Math.Clamp((int)MathF.Floor((point.Z - _corner.Y) / _column), 0, _along - 1));

    // While counting, a triangle is counted against the column after each that it crosses; then it is filed.
    private void File(int piece, in JBoundingBox bounds, int[] table, bool counting)
    {
        (int fromX, int fromZ) = ColumnOf(bounds.Min);
        (int toX, int toZ) = ColumnOf(bounds.Max);
        for (int z = fromZ; z <= toZ; z++)
        {
            for (int x = fromX; x <= toX; x++)
            {
                int column = z * _across + x;
                if (counting)
                    table[column + 1]++;
                else
                    _filed[table[column]++] = new Filed(piece, bounds);
            }
        }
    }

    private readonly struct Filed(int piece, JBoundingBox bounds)
    {
        public readonly JBoundingBox Bounds = bounds;
        public readonly int Piece = piece;
    }
}
