using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solver = Jitter2.World;

namespace Hangtime.Engine.Physics;

// A road of forty thousand triangles in the solver's tree held every triangle near a car as a pair, several hundred of
// them, and the solver walked them all in every step. The large fixed meshes are kept out of the tree: their contacts
// with moving pieces are found here, through their grids, by the same tests and in the same terms as the solver's own
// search, and handed to it before it steps.
internal static partial class Simulation
{
    // In metres, on top of the stride of the step: what the solver's sweep of a fast body may reach beyond its own box
    // as its velocity changes in the sweep's passes.
    private const float LendingMargin = 0.5f;

    private static readonly List<IDynamicTreeProxy> Near = [];
    private static readonly List<TrianglePiece> Lent = [];
    private static int _lendings;

    /// <summary>
    /// The pieces whose bounds reach into a box, the large meshes' triangles among them unless left out. The next search
    /// overwrites them.
    /// </summary>
    public static ReadOnlySpan<IDynamicTreeProxy> PiecesIn(in JBoundingBox box, bool meshes = true)
    {
        Found.Clear();
        Tree?.Query(Found, box);
        if (meshes)
        {
            Index();
            foreach ((Collider collider, TriangleGrid grid) in Grids)
            {
                if (collider.IsAside)
                    grid.Gather(box, Found);
            }
        }

        return CollectionsMarshal.AsSpan(Found);
    }

    /// <summary>
    /// Lets go of what this thread's last search found: a physics worker searches again only in the next step, and a
    /// finished level's pieces must not be kept alive until then.
    /// </summary>
    public static void ForgetFound() => Found.Clear();

    private static void SetMeshesAside()
    {
        Index();
        foreach ((Collider collider, _) in Grids)
            collider.SetAside();
    }

    /// <summary>
    /// Puts into the tree, for this step, the triangles that a body swept ahead of its step may meet, so that the
    /// solver's sweep finds them as it would have found them there all along, and takes out those lent before that no
    /// body needs now. A fast car needs much the same triangles step after step, and each move in or out of the tree
    /// costs a search of it.
    /// </summary>
    private static void LendMeshes(float seconds)
    {
        Index();
        if (Grids.Count == 0)
            return;

        DynamicTree tree = Solver.DynamicTree;
        int lending = ++_lendings;
        foreach (Body body in Bodies)
        {
            RigidBody rigid = body.Rigid;
            if (!rigid.EnableCcd)
                continue;

            float stride = (rigid.Velocity.Length() * seconds) + (rigid.AngularVelocity.Length() * body.Reach * seconds);
            var reach = new JVector(stride + LendingMargin);
            foreach (RigidBodyShape piece in rigid.Shapes)
            {
                piece.CalculateBoundingBox(rigid.Orientation, rigid.Position, out JBoundingBox box);
                var reached = new JBoundingBox(box.Min - reach, box.Max + reach);
                Near.Clear();
                foreach ((Collider collider, TriangleGrid grid) in Grids)
                {
                    if (collider.IsAside)
                        grid.Gather(reached, Near, lent: true);
                }

                foreach (IDynamicTreeProxy near in Near)
                {
                    var triangle = (TrianglePiece)near;
                    triangle.LentIn = lending;
                    if (triangle.IsLent)
                        continue;

                    tree.AddProxy(triangle, active: false);
                    triangle.IsLent = true;
                    Lent.Add(triangle);
                }
            }
        }

        Near.Clear();
        int kept = 0;
        for (int i = 0; i < Lent.Count; i++)
        {
            TrianglePiece triangle = Lent[i];

            // One whose mesh was put back whole in the meantime is in the tree for good.
            if (!triangle.IsLent)
                continue;

            if (triangle.LentIn == lending)
            {
                Lent[kept++] = triangle;
                continue;
            }

            tree.RemoveProxy(triangle);
            triangle.IsLent = false;
        }

        Lent.RemoveRange(kept, Lent.Count - kept);
    }

    /// <summary>
    /// Offers a ball's sweep the large meshes' triangles that pass the test, as the tree offers it its pieces: the
    /// nearest hit beyond the start that is no farther than the best so far.
    /// </summary>
    public static void SweepMeshes(
        float radius, in JVector origin, in JVector direction, DynamicTree.SweepCastFilterPre passes,
        ref IDynamicTreeProxy? piece, ref JVector point, ref JVector normal, ref float reached)
    {
        Index();
        if (Grids.Count == 0)
            return;

        SupportPrimitives.Sphere ball = SupportPrimitives.CreateSphere(radius);
        JVector end = origin + direction * reached, size = new(radius);
        var swept = new JBoundingBox(JVector.Min(origin, end) - size, JVector.Max(origin, end) + size);
        Near.Clear();
        foreach ((Collider collider, TriangleGrid grid) in Grids)
        {
            if (collider.IsAside && passes(collider.Pieces[0]))
                grid.Gather(swept, Near);
        }

        foreach (IDynamicTreeProxy near in Near)
        {
            if (IPiece.Shape(near).Sweep(
                    ball, JQuaternion.Identity, origin, direction,
                    out _, out JVector met, out JVector towards, out float lambda)
                && lambda > 0 && lambda <= reached)
            {
                (piece, point, normal, reached) = (near, met, towards, lambda);
            }
        }

        Near.Clear();
    }
}
