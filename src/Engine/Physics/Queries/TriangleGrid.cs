using Jitter2.Collision.Shapes;

namespace Hangtime.Engine.Physics;

/// <summary>
/// The triangles of one fixed mesh, filed by the square of a flat grid that each stands over, in the mesh's own space.
/// A wheel's short ray then meets the few triangles under it, where the solver's tree would walk down through
/// thousands of road triangles to reach them.
/// </summary>
internal sealed class TriangleGrid
{
    private const float Square = 2;

    // A triangle lets a ray through a millimetre beyond its edges, so its box is a little bigger than its corners.
    private const float Allowance = 0.01f;

    private readonly TrianglePiece[] _pieces;
    private readonly Bounds[] _boxes;
    private readonly int[] _starts;
    private readonly int[] _filed;
    private readonly Vector2 _corner;
    private readonly int _columns, _rows;

    public TriangleGrid(TriangleMesh mesh, TrianglePiece[] pieces)
    {
        _pieces = pieces;
        _boxes = new Bounds[pieces.Length];
        Bounds whole = Bounds.Empty;
        for (int i = 0; i < pieces.Length; i++)
        {
            ref readonly TriangleMesh.Triangle triangle = ref mesh.Indices[pieces[i].Index];
            Vector3 a = mesh.Vertices[triangle.IndexA], b = mesh.Vertices[triangle.IndexB];
            Vector3 c = mesh.Vertices[triangle.IndexC];
            var allowance = new Vector3(Allowance);
            _boxes[i] = new Bounds(Vector3.Min(a, Vector3.Min(b, c)) - allowance, Vector3.Max(a, Vector3.Max(b, c)) + allowance);
            whole = whole.Including(_boxes[i]);
        }

        _corner = new Vector2(whole.Min.X, whole.Min.Z);
        _columns = Math.Max(1, (int)MathF.Ceiling((whole.Max.X - whole.Min.X) / Square));
        _rows = Math.Max(1, (int)MathF.Ceiling((whole.Max.Z - whole.Min.Z) / Square));

        // Counted first, then filed, so that each square's triangles lie together in one array.
        _starts = new int[_columns * _rows + 1];
        for (int i = 0; i < pieces.Length; i++)
            EachSquare(_boxes[i], square => _starts[square + 1]++);
        for (int square = 0; square < _columns * _rows; square++)
            _starts[square + 1] += _starts[square];
        _filed = new int[_starts[^1]];
        int[] next = [.. _starts];
        for (int i = 0; i < pieces.Length; i++)
            EachSquare(_boxes[i], square => _filed[next[square]++] = i);
    }

    public Jitter2.Dynamics.RigidBody Rigid => _pieces[0].RigidBody!;

    public TrianglePiece First => _pieces[0];

    public bool Holds(RigidBodyShape piece) => piece == _pieces[0];

    /// <summary>The longest ray that takes this way: longer ones cross so many squares that the tree is quicker.</summary>
    public static float LongestRay => 2 * Square;

    /// <summary>Offers every triangle whose box meets the box around a stretch of ray, given in the mesh's space.</summary>
    public void Offer(Vector3 from, Vector3 to, ref RayCandidates candidates)
    {
        // Every triangle stands for the same collider, which the ray's sieve takes or leaves as a whole.
        if (!PhysicsWorld.Passes(_pieces[0]))
            return;

        var reach = new Bounds(Vector3.Min(from, to), Vector3.Max(from, to));
        (int firstColumn, int lastColumn) = Span(reach.Min.X - _corner.X, reach.Max.X - _corner.X, _columns);
        (int firstRow, int lastRow) = Span(reach.Min.Z - _corner.Y, reach.Max.Z - _corner.Y, _rows);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                int square = row * _columns + column;
                for (int at = _starts[square]; at < _starts[square + 1]; at++)
                {
                    int i = _filed[at];
                    if (Meets(_boxes[i], reach))
                        candidates.Test(_pieces[i]);
                }
            }
        }
    }

    private static bool Meets(in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    private static (int First, int Last) Span(float from, float to, int count) =>
        (Math.Clamp((int)MathF.Floor(from / Square), 0, count), Math.Clamp((int)MathF.Floor(to / Square), -1, count - 1));

    private void EachSquare(in Bounds box, Action<int> visit)
    {
        (int firstColumn, int lastColumn) = Span(box.Min.X - _corner.X, box.Max.X - _corner.X, _columns);
        (int firstRow, int lastRow) = Span(box.Min.Z - _corner.Y, box.Max.Z - _corner.Y, _rows);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
                visit(row * _columns + column);
        }
    }
}
