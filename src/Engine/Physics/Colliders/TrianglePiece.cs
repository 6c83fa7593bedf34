using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class TrianglePiece(Collider collider, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IPiece
{
    private const float WeldsPerMetre = 1024;

    // In metres. Without a little overlap, a ray aimed at the edge between two triangles can miss them both.
    private const float Overlap = 0.001f;

    // Both are cosines.
    private const float MostAlongEdge = 0.5f;
    private const float Unchanged = 0.95f;

    private Pose _placedAt;
    private bool _placed;
    private Vector3 _a, _b, _c, _normal;

    public Collider Collider => collider;

    /// <summary>
    /// Whether the triangle of a large fixed mesh, which the solver's tree leaves out, is in the tree for now, for a body
    /// that is swept ahead of its step to meet.
    /// </summary>
    public bool IsLent { get; set; }

    /// <summary>The last time the triangle was asked for, to be lent.</summary>
    public int LentIn { get; set; }

    /// <summary>
    /// The corners in the world and the unit normal, zero for a triangle with no area. The pair search and the look
    /// out for fast bodies ask for them step after step, and the road they belong to hardly ever moves.
    /// </summary>
    public void Placed(out Vector3 a, out Vector3 b, out Vector3 c, out Vector3 normal)
    {
        var pose = Pose.Of(RigidBody!);
        if (_placed && pose == _placedAt)
        {
            (a, b, c, normal) = (_a, _b, _c, _normal);
            return;
        }

        GetWorldVertices(out JVector first, out JVector second, out JVector third);
        (a, b, c) = (first, second, third);
        Vector3 across = Vector3.Cross(b - a, c - a);
        normal = across.LengthSquared() < float.Epsilon ? Vector3.Zero : Vector3.Normalize(across);

        // Threads that share a step's work only read what is kept, since several may ask for one triangle at once; the
        // step places the large meshes' triangles before they start.
        if (!SharedWork.IsSharing)
            (_a, _b, _c, _normal, _placedAt, _placed) = (a, b, c, normal, pose, true);
    }

    /// <summary>
    /// Joins the corners that a drawn mesh keeps apart for the sake of colours and normals. Only triangles that share
    /// corners know each other as neighbours, and let things slide across the edge between them.
    /// </summary>
    public static RigidBodyShape[] Weld(MeshCollider collider, in Matrix4x4 form)
    {
        ReadOnlySpan<Vertex> vertices = collider.Mesh.Vertices;
        Dictionary<Vector3, int> known = new(vertices.Length);
        List<JVector> corners = [];
        int[] welded = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 corner = Vector3.Transform(vertices[i].Position, form);
            Vector3 cell = Vector3.Round(corner * WeldsPerMetre);
            if (known.TryAdd(cell, corners.Count))
                corners.Add(corner);
            welded[i] = known[cell];
        }

        int[] indices = [.. collider.Mesh.Indices];
        foreach (ref int corner in indices.AsSpan())
            corner = welded[corner];

        // A mirror turns every triangle over.
        if (form.GetDeterminant() < 0)
            indices.AsSpan().Reverse();

        var mesh = new TriangleMesh(CollectionsMarshal.AsSpan(corners), indices, ignoreDegenerated: true);
        var pieces = new RigidBodyShape[mesh.Indices.Length];
        for (int i = 0; i < pieces.Length; i++)
            pieces[i] = new TrianglePiece(collider, mesh, i);
        return pieces;
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // In the game's own vectors throughout, each read once: the same sums, without a conversion at every use.
        ref readonly TriangleMesh.Triangle triangle = ref Mesh.Indices[Index];
        ReadOnlySpan<JVector> corners = Mesh.Vertices;
        Vector3 from = Own(origin), way = Own(direction), face = Own(triangle.Normal);
        Vector3 a = Own(corners[triangle.IndexA]) - from;
        Vector3 b = Own(corners[triangle.IndexB]) - from, c = Own(corners[triangle.IndexC]) - from;
        normal = triangle.Normal;
        float approach = Vector3.Dot(way, face);
        lambda = Vector3.Dot(a, face) / approach;
        Vector3 point = way * lambda;
        return approach < 0 && lambda >= 0
            && IsInside(a, b, point, face) && IsInside(b, c, point, face) && IsInside(c, a, point, face);
    }

    private static Vector3 Own(in JVector vector) => new(vector.X, vector.Y, vector.Z);

    /// <summary>
    /// The direction nearest to a proposed one in which the whole surface can push here: straight out of the face, or
    /// over an edge as far as the surface falls away there. Null for a visitor that comes from behind.
    /// </summary>
    public Vector3? TrueNormal(Vector3 proposed, Vector3 visitor)
    {
        ref readonly TriangleMesh.Triangle triangle = ref Mesh.Indices[Index];
        Vector3 a = Mesh.Vertices[triangle.IndexA], b = Mesh.Vertices[triangle.IndexB];
        Vector3 c = Mesh.Vertices[triangle.IndexC], face = triangle.Normal;
        (float reachOfB, float reachOfC) = (Vector3.Dot(b - a, proposed), Vector3.Dot(c - a, proposed));
        (Vector3 edge, int neighbour) = reachOfB >= 0 && reachOfC >= 0 ? (c - b, triangle.NeighborA)
            : reachOfB < reachOfC ? (a - c, triangle.NeighborB)
            : (b - a, triangle.NeighborC);

        Vector3 outward = Vector3.Cross(edge, face).Unit;
        float Lean(Vector3 direction) => MathF.Atan2(Vector3.Dot(direction, outward), Vector3.Dot(direction, face));
        float fall = neighbour < 0 ? MathF.PI / 2 : Lean(Mesh.Indices[neighbour].Normal);
        bool acrossEdge = MathF.Abs(Vector3.Dot(proposed, edge.Unit)) < MostAlongEdge;
        float lean = acrossEdge ? MathF.Max(0, MathF.Min(Lean(proposed), fall)) : 0;
        Vector3 normal = face * MathF.Cos(lean) + outward * MathF.Sin(lean);

        bool behind = Vector3.Dot(visitor - a, face) < 0;
        return behind && Vector3.Dot(normal, proposed) < Unchanged ? null : normal;
    }

    private static bool IsInside(Vector3 from, Vector3 to, Vector3 point, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -Overlap * Vector3.Distance(from, to);
}
