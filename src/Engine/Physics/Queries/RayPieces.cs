using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>
/// Short rays, the wheels' above all, skip the solver's tree: the big fixed meshes are searched through a grid of their
/// own, and the few other pieces one by one. A world with many other pieces, or a long ray, goes through the tree.
/// </summary>
internal static class RayPieces
{
    private const int FewestForAGrid = 64, MostLoose = 64;

    private static readonly List<TriangleGrid> Grids = [];
    private static readonly List<RigidBodyShape> Loose = [];

    /// <summary>Called when a collider's pieces have joined the solver.</summary>
    public static void Joined(RigidBodyShape[] pieces)
    {
        if (pieces is [TrianglePiece { RigidBody.MotionType: MotionType.Static } first, ..]
            && pieces.Length >= FewestForAGrid)
        {
            Grids.Add(new TriangleGrid(first.Mesh, [.. pieces.Cast<TrianglePiece>()]));
        }
        else
        {
            Loose.AddRange(pieces);
        }
    }

    /// <summary>Called before a collider's pieces leave the solver.</summary>
    public static void Left(RigidBodyShape[] pieces)
    {
        if (pieces.Length == 0)
            return;

        int grid = Grids.FindIndex(grid => grid.Holds(pieces[0]));
        if (grid >= 0)
            Grids.RemoveAt(grid);
        else
            Loose.RemoveAll(pieces.Contains);
    }

    /// <summary>Lets go of an emptied world.</summary>
    public static void Forget()
    {
        Grids.Clear();
        Loose.Clear();
    }

    /// <summary>Null where the tree must answer instead.</summary>
    public static bool? Cast(
        DynamicTree tree, Ray ray, float distance, out IDynamicTreeProxy? piece, out JVector normal, out float reached)
    {
        (piece, normal, reached) = (null, JVector.Zero, 0);
        if (distance > TriangleGrid.LongestRay || Loose.Count > MostLoose)
            return null;

        var candidates = new RayCandidates(ray.Origin, ray.Direction, distance);
        Vector3 end = ray.At(distance);
        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        foreach (TriangleGrid grid in Grids)
        {
            if (!InTree(grid.First, nodes))
                continue;

            var pose = Pose.Of(grid.Rigid);
            grid.Offer(pose.PointToLocal(ray.Origin), pose.PointToLocal(end), ref candidates);
        }

        Vector3 least = Vector3.Min(ray.Origin, end), most = Vector3.Max(ray.Origin, end);
        foreach (RigidBodyShape loose in Loose)
        {
            if (!InTree(loose, nodes))
                continue;

            ref readonly TreeBox box = ref nodes[((IDynamicTreeProxy)loose).NodePtr].ExpandedBox;
            if (Vector3.LessThanOrEqualAll(box.Min, most) && Vector3.LessThanOrEqualAll(least, box.Max))
                candidates.Consider(loose);
        }

        (piece, normal, reached) = (candidates.Piece, candidates.Normal, candidates.Nearest);
        return piece is not null;
    }

    // A piece whose body left the solver without its collider saying so is no longer there to be met.
    private static bool InTree(IDynamicTreeProxy piece, ReadOnlySpan<DynamicTree.Node> nodes) =>
        (uint)piece.NodePtr < (uint)nodes.Length && nodes[piece.NodePtr].Proxy == piece;
}
