namespace Hangtime.Engine.Graphics;

/// <summary>Turns the many small meshes of a level into a few large ones, since each draw call has its price.</summary>
public static class StaticGeometry
{
    /// <summary>
    /// Replaces the mesh renderers below a root, none of which may ever move again, by one for each material in each
    /// square of a grid. The squares keep what lies behind the camera cullable.
    /// </summary>
    public static void Merge(SceneObject root, float squareSize = 120)
    {
        Matrix4x4.Invert(root.Transform.ToWorld, out Matrix4x4 worldToRoot);
        Dictionary<Batch, Mesh> batches = [];
        foreach (MeshRenderer renderer in root.AllBelow<MeshRenderer>())
        {
            Matrix4x4 toRoot = renderer.Transform.ToWorld * worldToRoot;
            Vector2 square = Vector2.Round(renderer.Mesh.Bounds.Transformed(toRoot).Centre.XZ / squareSize);
            for (int slot = 0; slot < renderer.Mesh.PartCount; slot++)
            {
                var batch = new Batch(renderer.Materials[slot], square, renderer.Owner.Layer, renderer.CastsShadow);
                if (!batches.TryGetValue(batch, out Mesh? merged))
                    batches[batch] = merged = new Mesh(batch.Material.Name);
                Append(merged, renderer.Mesh, slot, toRoot);
            }

            renderer.DestroyNow();
        }

        root.Holding(batches.Select(entry => entry.Key.Draw(entry.Value)));
    }

    private static void Append(Mesh merged, Mesh source, int slot, in Matrix4x4 toRoot)
    {
        Matrix4x4.Invert(toRoot, out Matrix4x4 inverse);
        Matrix4x4 normalToRoot = Matrix4x4.Transpose(inverse);
        bool mirrored = toRoot.GetDeterminant() < 0;
        int[] newIndex = new int[source.Vertices.Length];
        Array.Fill(newIndex, -1);

        ReadOnlySpan<int> indices = source.Indices.Slice(source.Part(slot).Start, source.Part(slot).Count);
        foreach (int index in indices)
        {
            if (newIndex[index] >= 0)
                continue;

            Vertex vertex = source.Vertices[index];
            vertex.Position = Vector3.Transform(vertex.Position, toRoot);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalToRoot).Unit;
            newIndex[index] = merged.Add(vertex);
        }

        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (newIndex[indices[i]], newIndex[indices[i + 1]], newIndex[indices[i + 2]]);
            merged.AddTriangle(a, mirrored ? c : b, mirrored ? b : c);
        }
    }

    private readonly record struct Batch(Material Material, Vector2 Square, int Layer, bool CastsShadow)
    {
        public SceneObject Draw(Mesh mesh) =>
            new SceneObject(mesh.Name, new MeshRenderer(mesh, Material) { CastsShadow = CastsShadow }).OnLayer(Layer);
    }
}
