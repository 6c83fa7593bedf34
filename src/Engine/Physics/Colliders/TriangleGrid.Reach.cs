using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

internal sealed partial class TriangleGrid
{
    /// <summary>
    /// The filed triangles whose bounds reach into a box, column by column, so that a triangle crossing several of the
    /// box's columns comes once from each. A walk of its own, for the casts and the searches alike, with nothing made.
    /// </summary>
    private ref struct Reach
    {
        private readonly TriangleGrid _grid;
        private readonly JBoundingBox _box;
        private readonly int _fromX, _toX, _toZ;
        private readonly bool _within;
        private int _x, _z, _slot, _end;

        public Reach(TriangleGrid grid, in JBoundingBox box)
        {
            (_grid, _box) = (grid, box);
            (_fromX, _z) = grid.ColumnOf(box.Min);
            (_toX, _toZ) = grid.ColumnOf(box.Max);
            _within = _fromX == _toX && _z == _toZ;
            _x = _fromX - 1;
        }

        public readonly bool WithinOneColumn => _within;

        public readonly ref readonly Filed Current => ref _grid._filed[_slot];

        public readonly Reach GetEnumerator() => this;

        public bool MoveNext()
        {
            while (true)
            {
                if (++_slot < _end)
                {
                    if (Overlap(_grid._filed[_slot].Bounds, _box))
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
