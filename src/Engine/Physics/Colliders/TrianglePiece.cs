using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class TrianglePiece(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IPiece
{
    private const float WeldsPerMetre = 1024;

    public Collider Collider => collider;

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
}
