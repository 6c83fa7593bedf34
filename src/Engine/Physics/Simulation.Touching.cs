using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solver = Jitter2.World;

namespace Hangtime.Engine.Physics;

// The contacts of the moving bodies with the large meshes' triangles are a good part of a step, and finding one body's
// contacts reads the world and writes nothing in it. So each body's are found on whichever thread takes it, kept
// beside it, and then handed to the solver on one thread, body after body in the bodies' own order and each body's in
// the order found, as the solver has always been handed them: a race comes out the same on any number of threads.
internal static partial class Simulation
{
    private static readonly List<Body> Touching = [];
    private static List<MeshContact>[] _contacts = [];
    private static readonly Action<int> FindMeshContacts = static i => FindContacts(Touching[i].Rigid, _contacts[i], null);
    private static INarrowPhaseFilter? _seams;

    // Each thread gathers the triangles near a piece in a list of its own.
    [ThreadStatic]
    private static List<IDynamicTreeProxy>? _nearHere;

    /// <summary>
    /// Registers the contacts of every moving piece with the large meshes' triangles that are out of the tree, as the
    /// solver would for a pair in its tree whose boxes overlap.
    /// </summary>
    private static void TouchMeshes(Solver solver)
    {
        Index();
        if (Grids.Count == 0)
            return;

        Touching.Clear();
        foreach (Body body in Bodies)
        {
            RigidBody rigid = body.Rigid;
            if (rigid.IsActive && rigid.MotionType == MotionType.Dynamic)
                Touching.Add(body);
        }

        if (_contacts.Length < Touching.Count)
        {
            int had = _contacts.Length;
            Array.Resize(ref _contacts, Math.Max(Touching.Count, had * 2));
            for (int i = had; i < _contacts.Length; i++)
                _contacts[i] = [];
        }

        ReadyForSearch();
        _seams = solver.NarrowPhaseFilter;
        if (!SharedWork.Enabled)
        {
            foreach (Body body in Touching)
                FindContacts(body.Rigid, null, solver);
            Touching.Clear();
            return;
        }

        SharedWork.Run(Touching.Count, FindMeshContacts);
        for (int i = 0; i < Touching.Count; i++)
        {
            foreach (ref MeshContact contact in CollectionsMarshal.AsSpan(_contacts[i]))
            {
                solver.RegisterContact(
                    contact.A.ShapeId, contact.B.ShapeId, contact.A.RigidBody, contact.B.RigidBody, contact.Normal,
                    ref contact.Manifold);
            }

            // A finished level's bodies are not kept alive by the last step's contacts.
            _contacts[i].Clear();
        }

        Touching.Clear();
    }

    /// <summary>
    /// Works out here, on one thread, whatever the searches near the bodies work out on first use: the index of pieces,
    /// and where the large meshes' triangles stand.
    /// </summary>
    public static void ReadyForSearch()
    {
        Index();
        foreach ((_, TriangleGrid grid) in Grids)
            grid.Place();
    }

    // Each contact found is kept in the list, or with no list handed to the solver at once.
    private static void FindContacts(RigidBody rigid, List<MeshContact>? found, Solver? solver)
    {
        found?.Clear();
        List<IDynamicTreeProxy> near = _nearHere ??= [];
        foreach (RigidBodyShape piece in rigid.Shapes)
        {
            JBoundingBox box = piece.WorldBoundingBox;
            near.Clear();
            foreach ((Collider collider, TriangleGrid grid) in Grids)
            {
                if (collider.IsAside)
                    grid.Gather(box, near);
            }

            foreach (IDynamicTreeProxy other in near)
            {
                if (PairFilter.CouldEverCollide(piece, other) && !JBoundingBox.Disjoint(box, other.WorldBoundingBox))
                    Touch(piece, (TrianglePiece)other, found, solver);
            }
        }

        near.Clear();
    }

    // The solver's own narrow phase for a pair, step for step, with its filter's test of what can never collide made
    // once already.
    private static void Touch(RigidBodyShape piece, TrianglePiece triangle, List<MeshContact>? found, Solver? solver)
    {
        if (!PairFilter.FilterPossible(piece, triangle))
            return;

        (RigidBodyShape a, RigidBodyShape b) = (piece, triangle);
        if (b.ShapeId < a.ShapeId)
            (a, b) = (b, a);

        ref RigidBodyData one = ref a.RigidBody.Data;
        ref RigidBodyData other = ref b.RigidBody.Data;
        if (!NarrowPhase.MprEpa(
                a, b, one.Orientation, other.Orientation, one.Position, other.Position,
                out JVector pointA, out JVector pointB, out JVector normal, out float penetration)
            || !_seams!.Filter(a, b, ref pointA, ref pointB, ref normal, ref penetration))
        {
            return;
        }

        var contact = new MeshContact { A = a, B = b, Normal = normal };
        contact.Manifold.BuildManifold(a, b, pointA, pointB, normal);
        if (found is not null)
            found.Add(contact);
        else
            solver!.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, normal, ref contact.Manifold);
    }

    /// <summary>A contact found for the solver, to be handed to it in its turn.</summary>
    private struct MeshContact
    {
        public RigidBodyShape A, B;
        public JVector Normal;
        public CollisionManifold Manifold;
    }
}
