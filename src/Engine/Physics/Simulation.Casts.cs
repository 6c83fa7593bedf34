using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

// A wheel feels for the ground several times a step. Walking the tree of every piece for it, road triangles by the
// ten thousand among them, cost more than the rest of the wheel's work, so casts look through the large meshes' grids
// and then at the few pieces left over. The large meshes are not in the tree at all.
internal static partial class Simulation
{
    private static readonly List<(Collider Collider, TriangleGrid Grid)> Grids = [];
    private static readonly List<RigidBodyShape> Ungridded = [];
    private static int _indexed = -1;

    /// <summary>
    /// The nearest piece that passes the test along a ray, nearer than the distance, as the tree would find it, but
    /// that of two pieces met just as near, the first in a fixed order is taken; a hit that starts inside a piece does
    /// not count. The test must judge a piece by its collider alone.
    /// </summary>
    public static bool CastAside(
        DynamicTree tree, in JVector origin, in JVector direction, float distance, LayerMask layers,
        DynamicTree.RayCastFilterPre passes, out IDynamicTreeProxy? piece, out JVector normal, out float reached)
    {
        Index();
        var best = new CastHit(distance);
        foreach ((Collider collider, TriangleGrid grid) in Grids)
        {
            if (layers.Has(collider.Owner.Layer) && passes(collider.Pieces[0]))
                grid.Cast(origin, direction, ref best);
        }

        // The box around what is left of the cast turns most of the pieces away before the costlier test of the ray.
        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        JVector end = origin + direction * best.Lambda;
        var reach = new JBoundingBox(JVector.Min(origin, end), JVector.Max(origin, end));
        foreach (RigidBodyShape other in Ungridded)
        {
            int node = IPiece.NodeOf(other);
            if ((uint)node < (uint)nodes.Length && !nodes[node].ExpandedBox.Disjoint(reach)
                && nodes[node].ExpandedBox.RayIntersect(origin, direction, out float enter)
                && enter <= best.Lambda && passes(other)
                && other.RayCast(origin, direction, out JVector met, out float lambda))
            {
                best.Offer(other, met, lambda);
            }
        }

        (piece, normal, reached) = (best.Piece, best.Normal, best.Lambda);
        return piece is not null;
    }

    private static void ForgetPieces()
    {
        Grids.Clear();
        Ungridded.Clear();
        _indexed = -1;
    }

    private static void Index()
    {
        if (_indexed == Collider.PiecesRevision)
            return;

        ForgetPieces();
        _indexed = Collider.PiecesRevision;
        foreach (Collider collider in Colliders)
        {
            if (collider.Grid is { } grid)
            {
                Grids.Add((collider, grid));
                continue;
            }

            foreach (RigidBodyShape piece in collider.Pieces)
                Ungridded.Add(piece);
        }
    }
}
