namespace Hangtime.Engine.Graphics;

/// <summary>Turns the many small meshes of a level into a few large ones, since each draw call has its price.</summary>
public static class StaticGeometry
{
    /// <summary>
    /// How many squares wide a block is. Far off, a square holds a few dozen triangles of each material, which cost
    /// less than the call that draws them; a block draws its squares' simplest shapes in one call instead.
    /// </summary>
    private const int BlockSquares = 3;

    /// <summary>
    /// Replaces the mesh renderers below a root, none of which may ever move again, by one for each material in each
    /// square of a grid. The squares keep what lies behind the camera cullable. Each triangle goes to the square that
    /// holds its middle, so that a road or a rail that runs the length of the level is cut up as well. A square seen from
    /// at least <paramref name="farFrom"/> metres away shows the simpler meshes of the parts that have one, and one seen
    /// from at least <paramref name="distantFrom"/> the simplest they have. A block of squares seen from at least as
    /// far shows them all so, in one call for each material.
    /// </summary>
    public static void Merge(
        SceneObject root, float squareSize = 120, float farFrom = float.PositiveInfinity,
        float distantFrom = float.PositiveInfinity)
    {
        Matrix4x4.Invert(root.Transform.ToWorld, out Matrix4x4 worldToRoot);
        List<MeshRenderer> renderers = [.. root.AllBelow<MeshRenderer>()];
        Dictionary<Batch, Mesh> near = [], far = [], distant = [];
        var scratch = new Scratch();
        foreach (MeshRenderer renderer in renderers)
            Gather(near, renderer, renderer.Mesh, renderer.Transform.ToWorld * worldToRoot, squareSize, scratch);
        Simplify(
            far, renderers, squareSize, worldToRoot, scratch, static renderer => renderer.FarMesh,
            static renderer => renderer.Mesh);
        Simplify(
            distant, renderers, squareSize, worldToRoot, scratch, static renderer => renderer.DistantMesh,
            static renderer => renderer.FarMesh ?? renderer.Mesh);

        Dictionary<Batch, MeshRenderer> squares = near.ToDictionary(entry => entry.Key, entry => entry.Key.Draw(
            entry.Value, far.GetValueOrDefault(entry.Key), farFrom, distant.GetValueOrDefault(entry.Key), distantFrom));
        List<MeshRenderer> blocks = float.IsFinite(distantFrom) ? Blocks(squares, far, distant, distantFrom) : [];

        foreach (Mesh merged in near.Values.Concat(far.Values).Concat(distant.Values))
        {
            merged.TrimExcess();
            merged.IsMerged = true;
        }
        foreach (MeshRenderer renderer in renderers)
            renderer.DestroyNow();
        root.Holding(squares.Values.Concat(blocks).Select(renderer => renderer.Owner));
    }

    /// <summary>
    /// Makes a renderer for each material of each block of two squares or more, whose mesh holds what each square shows
    /// from <paramref name="distantFrom"/> metres on. A block seen from as far shows what its squares would.
    /// </summary>
    private static List<MeshRenderer> Blocks(
        Dictionary<Batch, MeshRenderer> squares, Dictionary<Batch, Mesh> far, Dictionary<Batch, Mesh> distant,
        float distantFrom)
    {
        List<MeshRenderer> blocks = [];
        foreach (var group in squares.Keys.GroupBy(batch => batch with { Square = BlockOf(batch.Square) }))
        {
            Batch[] members = [.. group];
            if (members.Length < 2)
                continue;

            Mesh simplest = Joined(members.Select(batch =>
                distant.GetValueOrDefault(batch) ?? far.GetValueOrDefault(batch) ?? squares[batch].Mesh));
            MeshRenderer block = group.Key.Draw(simplest, null, distantFrom, null, float.PositiveInfinity);
            (block.IsBlock, block.CastsShadow) = (true, false);
            foreach (Batch batch in members)
                squares[batch].Block = block;
            blocks.Add(block);
        }

        return blocks;

        static Vector2 BlockOf(Vector2 square) => new(
            MathF.Floor(square.X / BlockSquares), MathF.Floor(square.Y / BlockSquares));
    }

    private static Mesh Joined(IEnumerable<Mesh> meshes)
    {
        Mesh? joined = null;
        foreach (Mesh mesh in meshes)
        {
            joined ??= new Mesh(mesh.Name);
            int first = joined.Vertices.Length;
            foreach (Vertex vertex in mesh.Vertices)
                joined.Add(vertex);
            ReadOnlySpan<int> indices = mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
                joined.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }

        joined!.TrimExcess();
        joined.IsMerged = true;
        return joined;
    }

    /// <summary>
    /// Gathers the simpler meshes that <paramref name="simplerOf"/> picks. A batch with anything simpler in it is seen
    /// from afar with all the rest of its square as well, each part in the shape that <paramref name="otherwise"/> picks.
    /// </summary>
    private static void Simplify(
        Dictionary<Batch, Mesh> batches, List<MeshRenderer> renderers, float squareSize, in Matrix4x4 worldToRoot,
        Scratch scratch, Func<MeshRenderer, Mesh?> simplerOf, Func<MeshRenderer, Mesh> otherwise)
    {
        foreach (MeshRenderer renderer in renderers)
        {
            if (simplerOf(renderer) is { } simpler)
                Gather(batches, renderer, simpler, renderer.Transform.ToWorld * worldToRoot, squareSize, scratch);
        }

        HashSet<Batch> simplified = [.. batches.Keys];
        foreach (MeshRenderer renderer in renderers)
        {
            if (simplerOf(renderer) is null)
            {
                Gather(
                    batches, renderer, otherwise(renderer), renderer.Transform.ToWorld * worldToRoot, squareSize, scratch,
                    simplified);
            }
        }
    }

    /// <summary>Adds a mesh's triangles to the batches of their squares, or only to those of the squares given.</summary>
    private static void Gather(
        Dictionary<Batch, Mesh> batches, MeshRenderer renderer, Mesh mesh, in Matrix4x4 toRoot, float squareSize,
        Scratch scratch, HashSet<Batch>? only = null)
    {
        bool moved = false, mirrored = toRoot.GetDeterminant() < 0;
        // As in drawing, a part with no material of its own is not shown.
        for (int slot = 0; slot < Math.Min(mesh.PartCount, renderer.Materials.Count); slot++)
        {
            if (!moved)
            {
                scratch.Move(mesh, toRoot);
                moved = true;
            }

            foreach ((Vector2 square, List<int> triangles) in BySquare(mesh, slot, scratch.Placed, squareSize))
            {
                var batch = new Batch(renderer.Materials[slot], square, renderer.Owner.Layer, renderer.CastsShadow);
                if (only is not null && !only.Contains(batch))
                    continue;
                if (!batches.TryGetValue(batch, out Mesh? merged))
                    batches[batch] = merged = new Mesh(batch.Material.Name);
                Append(merged, mesh.Indices, triangles, scratch, mirrored);
            }
        }
    }

    /// <returns>The first index of each triangle in a part, grouped by the square that holds its middle.</returns>
    private static Dictionary<Vector2, List<int>> BySquare(
        Mesh source, int slot, ReadOnlySpan<Vertex> moved, float squareSize)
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
        Mesh merged, ReadOnlySpan<int> indices, List<int> triangles, Scratch scratch, bool mirrored)
    {
        int visit = scratch.NextVisit();
        int Corner(int index)
        {
            if (scratch.VisitOf[index] != visit)
                (scratch.VisitOf[index], scratch.NewIndex[index]) = (visit, merged.Add(scratch.Placed[index]));
            return scratch.NewIndex[index];
        }

        foreach (int i in triangles)
        {
            var (a, b, c) = (Corner(indices[i]), Corner(indices[i + 1]), Corner(indices[i + 2]));
            merged.AddTriangle(a, mirrored ? c : b, mirrored ? b : c);
        }
    }

    /// <summary>
    /// Room for one mesh at a time, kept for the whole merge: a copy of every piece, and a map from its corners to
    /// the merged ones for every square, made anew each time, came to ten times the merged scenery in passing garbage,
    /// and that garbage was the highest that a level's build took the memory.
    /// </summary>
    private sealed class Scratch
    {
        private int _visit;

        public Vertex[] Placed { get; private set; } = [];

        /// <summary>For each corner, the visit in which <see cref="NewIndex"/> was last set; zero for none.</summary>
        public int[] VisitOf { get; private set; } = [];

        public int[] NewIndex { get; private set; } = [];

        /// <summary>Puts the mesh's vertices in the root's space, into <see cref="Placed"/>.</summary>
        public void Move(Mesh source, in Matrix4x4 toRoot)
        {
            ReadOnlySpan<Vertex> vertices = source.Vertices;
            if (Placed.Length < vertices.Length)
            {
                int size = Math.Max(vertices.Length, 2 * Placed.Length);
                (Placed, VisitOf, NewIndex, _visit) = (new Vertex[size], new int[size], new int[size], 0);
            }

            Matrix4x4.Invert(toRoot, out Matrix4x4 inverse);
            Matrix4x4 normalToRoot = Matrix4x4.Transpose(inverse);
            for (int i = 0; i < vertices.Length; i++)
            {
                Vertex vertex = vertices[i];
                vertex.Position = Vector3.Transform(vertex.Position, toRoot);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalToRoot).Unit;
                Placed[i] = vertex;
            }
        }

        /// <summary>Begins a new map of corners, forgetting the last without clearing it.</summary>
        public int NextVisit()
        {
            if (++_visit == int.MaxValue)
                (_visit, VisitOf) = (1, new int[VisitOf.Length]);
            return _visit;
        }
    }

    private readonly record struct Batch(Material Material, Vector2 Square, int Layer, bool CastsShadow)
    {
        public MeshRenderer Draw(Mesh mesh, Mesh? far, float farFrom, Mesh? distant, float distantFrom) => new SceneObject(
            mesh.Name,
            new MeshRenderer(mesh, Material)
            {
                CastsShadow = CastsShadow,
                FarMesh = far,
                FarFrom = farFrom,
                DistantMesh = distant,
                DistantFrom = distantFrom,
            }).OnLayer(Layer).Require<MeshRenderer>();
    }
}
