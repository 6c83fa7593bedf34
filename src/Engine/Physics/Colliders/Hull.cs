using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>The outermost corners of a mesh: few enough to search quickly, however fine the mesh is.</summary>
internal sealed class Hull
{
    // Corners are sought toward every point on the surface of a grid that reaches this far each way.
    private const int Grid = 3;

    private VertexSupportMap _corners;

    public Hull(Mesh mesh)
    {
        JVector[] points = [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position).Distinct().DefaultIfEmpty()];
        _corners = new VertexSupportMap(points.AsSpan());

        // Squeezed by the mesh's proportions, so that a long thing keeps as much detail as a round one.
        Vector3 size = Vector3.Max(mesh.Bounds.Size, new Vector3(0.001f));
        Vector3[] kept = [.. Directions().Select(direction => Farthest(direction / size)).Distinct()];
        _corners = new VertexSupportMap(kept.Select(corner => (JVector)corner));
        Middle = kept.Aggregate(Vector3.Add) / kept.Length;
    }

    public Vector3 Middle { get; }

    public Vector3 Farthest(Vector3 direction)
    {
        _corners.SupportMap(Unsafe.As<Vector3, JVector>(ref direction), out JVector corner);
        return Unsafe.As<JVector, Vector3>(ref corner);
    }

    private static IEnumerable<Vector3> Directions()
    {
        IEnumerable<int> steps = Enumerable.Range(-Grid, 2 * Grid + 1);
        return from x in steps
               from y in steps
               from z in steps
               where Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z))) == Grid
               select new Vector3(x, y, z);
    }
}
