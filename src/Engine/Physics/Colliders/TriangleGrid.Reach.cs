using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

internal sealed partial class TriangleGrid
{
    /// <summary>
    /// The filed triangles whose bounds reach into a box, each once: a triangle crossing several of the box's columns
    /// comes from the first of them on the walk, which its bounds tell. A walk of its own, for the casts and the
    /// searches alike, with nothing made and nothing noted, so that casts can be made on several threads at once.
    /// </summary>
    private ref struct Reach
    {
        private readonly TriangleGrid _grid;
        private readonly JBoundingBox _box;
        private readonly int _fromX, _fromZ, _toX, _toZ;
        private readonly bool _within;
        private int _x, _z, _slot, _end;

        public Reach(TriangleGrid grid, in JBoundingBox box)
        {
            (_grid, _box) = (grid, box);
            (_fromX, _fromZ) = grid.ColumnOf(box.Min);
            (_toX, _toZ) = grid.ColumnOf(box.Max);
            _within = _fromX == _toX && _fromZ == _toZ;
            _z = _fromZ;
            _x = _fromX - 1;
        }

        public readonly ref readonly Filed Current => ref _grid._filed[_slot];

        public readonly Reach GetEnumerator() => this;

        // Whether the current column is the first of the walk in which the entry's triangle is filed: the walk goes row
        // by row, and the triangle was filed in every column from that of its bounds' least corner on. Within one
        // column there is nothing to tell.
        private readonly bool IsFirstReached(in Filed entry)
        {
            if (_within)
                return true;

            (int x, int z) = _grid.ColumnOf(entry.Bounds.Min);
            return _x == Math.Max(x, _fromX) && _z == Math.Max(z, _fromZ);
        }

        public bool MoveNext()
        {
            while (true)
            {
                if (++_slot < _end)
                {
                    ref readonly Filed entry = ref _grid._filed[_slot];
                    if (Overlap(entry.Bounds, _box) && IsFirstReached(entry))
                        return true;
                    continue;
                }

                if (!NextColumn())
                    return false;
            }
        }

        private bool NextColumn()
        {
            if (++_x > _toX)
            {
                _x = _fromX;
                if (++_z > _toZ)
                    return false;
            }

            int column = _z * _grid._across + _x;
            (_slot, _end) = (_grid._columnStarts[column] - 1, _grid._columnStarts[column + 1]);
            return true;
        }
    }
}
