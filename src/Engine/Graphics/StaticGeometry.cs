namespace Hangtime.Engine.Graphics;

/// <summary>Turns the many small meshes of a level into a few large ones, since each draw call has its price.</summary>
public static class StaticGeometry
{
    /// <summary>
    /// Replaces the mesh renderers below a root, none of which may ever move again, by one for each material in each
    /// square of a grid. The squares keep what lies behind the camera cullable. Each triangle goes to the square that
    /// holds its middle, so that a road or a rail that runs the length of the level is cut up as well.
    /// </summary>
    public static void Merge(SceneObject root, float squareSize = 120)
    {
        Matrix4x4.Invert(root.Transform.ToWorld, out Matrix4x4 worldToRoot);
        Dictionary<Batch, Mesh> batches = [];
        foreach (MeshRenderer renderer in root.AllBelow<MeshRenderer>())
        {
            Matrix4x4 toRoot = renderer.Transform.ToWorld * worldToRoot;
            Vertex[] moved = Moved(renderer.Mesh, toRoot);
            bool mirrored = toRoot.GetDeterminant() < 0;
            for (int slot = 0; slot < renderer.Mesh.PartCount; slot++)
            {
                foreach ((Vector2 square, List<int> triangles) in BySquare(renderer.Mesh, slot, moved, squareSize))
                {
                    var batch = new Batch(renderer.Materials[slot], square, renderer.Owner.Layer, renderer.CastsShadow);
                    if (!batches.TryGetValue(batch, out Mesh? merged))
                        batches[batch] = merged = new Mesh(batch.Material.Name);
                    Append(merged, renderer.Mesh.Indices, triangles, moved, mirrored);
                }
            }

            renderer.DestroyNow();
        }

        root.Holding(batches.Select(entry => entry.Key.Draw(entry.Value)));
    }

    /// <summary>The mesh's vertices in the root's space.</summary>
    private static Vertex[] Moved(Mesh source, in Matrix4x4 toRoot)
    {
        Matrix4x4.Invert(toRoot, out Matrix4x4 inverse);
        Matrix4x4 normalToRoot = Matrix4x4.Transpose(inverse);
        Vertex[] moved = source.Vertices.ToArray();
        foreach (ref Vertex vertex in moved.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Position, toRoot);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalToRoot).Unit;
        }

        return moved;
    }

    /// <returns>The first index of each triangle in a part, grouped by the square that holds its middle.</returns>
    private static Dictionary<Vector2, List<int>> BySquare(Mesh source, int slot, Vertex[] moved, float squareSize)
    {
        Dictionary<Vector2, List<int>> squares = [];
        ReadOnlySpan<int> indices = source.Indices;
        MeshPart part = source.Part(slot);
        for (int i = part.Start; i < part.Start + part.Count; i += 3)
        {
            Vector3 middle = (moved[indices[i]].Position + moved[indices[i + 1]].Position
                + moved[indices[i + 2]].Position) / 3;
            Vector2 square = Vector2.Round(middle.XZ / squareSize);
            if (!squares.TryGetValue(square, out List<int>? triangles))
                squares[square] = triangles = [];
            triangles.Add(i);
        }

        return squares;
    }

    private static void Append(
        Mesh merged, ReadOnlySpan<int> indices, List<int> triangles, Vertex[] moved, bool mirrored)
    {
        Dictionary<int, int> newIndex = [];
        int Corner(int index)
        {
            if (!newIndex.TryGetValue(index, out int added))
                newIndex[index] = added = merged.Add(moved[index]);
            return added;
        }

        foreach (int i in triangles)
        {
            var (a, b, c) = (Corner(indices[i]), Corner(indices[i + 1]), Corner(indices[i + 2]));
            merged.AddTriangle(a, mirrored ? c : b, mirrored ? b : c);
        }
    }

    private readonly record struct Batch(Material Material, Vector2 Square, int Layer, bool CastsShadow)
    {
        public SceneObject Draw(Mesh mesh) =>
            new SceneObject(mesh.Name, new MeshRenderer(mesh, Material) { CastsShadow = CastsShadow }).OnLayer(Layer);
    }
}
