public sealed partial class VehicleDamage
{
    private static readonly Rng Crumple = new(0);

    public bool meshDeformation = true;

    /// <summary>The most degrees by which the push on a vertex strays from the line of the blow.</summary>
    public float randomizeVertices = 1;

    public float damageRadius = 0.5f;
    public float damageMultiplier = 1;
    public bool recalculateNormals = true;

    /// <summary>Kept for authors: a mesh always works out its own bounds.</summary>
    public bool recalculateBounds = true;

    /// <summary>The bodywork. Both arrays of data have an element for each of these, in the same order.</summary>
    public MeshRenderer[] meshFilters = [];

    public originalMeshVerts[] originalMeshData = [];
    public originalMeshVerts[] damagedMeshData = [];

    // By mesh: what each modelled normal has over the one that its triangles give.
    private readonly Dictionary<MeshRenderer, Vector3[]> _smoothing = [];

    /// <summary>Gives the car a saved shape at once. Data that does not fit the meshes is passed over.</summary>
    public void ApplyMeshData(originalMeshVerts[]? data)
    {
        if (data?.Length != meshFilters.Length)
            return;

        CheckMeshData();
        for (int i = 0; i < data.Length; i++)
        {
            Vector3[]? saved = data[i].meshVerts;
            if (saved?.Length != meshFilters[i].Mesh.Vertices.Length || !saved.All(vertex => vertex.HasFiniteParts))
                continue;

            damagedMeshData[i] = data[i];
            MoveMesh(i, saved, 1);
        }
    }

    /// <summary>Frees the car's own copies of its meshes.</summary>
    public void DestroyMesh()
    {
        foreach (MeshRenderer dented in _smoothing.Keys)
        {
            if (dented.ShowsOwnMesh)
                dented.Mesh.Clear();
        }

        _smoothing.Clear();
    }

    private static originalMeshVerts VerticesOf(MeshRenderer renderer)
    {
        Span<Vertex> vertices = renderer.Mesh.Vertices;
        var positions = new Vector3[vertices.Length];
        for (int i = 0; i < positions.Length; i++)
            positions[i] = vertices[i].Position;
        return new originalMeshVerts { meshVerts = positions };
    }

    private void DentMeshes(Vector3 blow)
    {
        for (int i = 0; i < meshFilters.Length; i++)
        {
            if (meshFilters[i] is not { Owner.InPlay: true, Transform: var panel })
                continue;

            Vector3 point = panel.PointToLocal(contactPoint);
            Vector3 push = panel.DirectionToLocal(blow) * (damageMultiplier * 0.1f);
            Dent(damagedMeshData[i].meshVerts, originalMeshData[i].meshVerts, point, push);
        }
    }

    private void Dent(Vector3[] vertices, Vector3[] original, Vector3 point, Vector3 push)
    {
        for (int i = 0; i < vertices.Length; i++)
        {
            float distance = Vector3.Distance(vertices[i], point);
            if (distance > damageRadius)
                continue;

            Vector3 tilted = randomizeVertices > 0 ? Quaternion.FromAngles(Stray(), Stray(), Stray()) * push : push;
            vertices[i] += tilted * (1 - Scalar.Fraction(0, damageRadius, distance));
            if (maximumDamage > 0)
                vertices[i] = original[i] + (vertices[i] - original[i]).Limited(maximumDamage);
        }

        float Stray() => Crumple.Between(-randomizeVertices, randomizeVertices);
    }

    /// <returns>The farthest that any vertex still has to go.</returns>
    private float RepairMeshes()
    {
        float gap = 0;
        for (int mesh = 0; mesh < meshFilters.Length; mesh++)
        {
            gap = MathF.Max(gap, MoveMesh(mesh, originalMeshData[mesh].meshVerts, Pace));
            Span<Vertex> vertices = meshFilters[mesh].Mesh.Vertices;
            for (int i = 0; i < vertices.Length; i++)
                damagedMeshData[mesh].meshVerts[i] = vertices[i].Position;
        }

        return gap;
    }

    /// <returns>The farthest that any vertex still has to go.</returns>
    private float MoveMesh(int index, Vector3[] goal, float share)
    {
        MeshRenderer renderer = meshFilters[index];
        if (IsInShape(renderer.Mesh, goal))
            return 0;

        if (!_smoothing.TryGetValue(renderer, out Vector3[]? smoothing))
            _smoothing[renderer] = smoothing = ReadyOwnMesh(renderer);
        renderer.OwnMesh();

        float gap = 0;
        Span<Vertex> vertices = renderer.Mesh.Vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i].Position = Vector3.Lerp(vertices[i].Position, goal[i], share);
            gap = MathF.Max(gap, Vector3.Distance(vertices[i].Position, goal[i]));
        }

        if (recalculateNormals)
            RebuildNormals(renderer.Mesh, smoothing);
        renderer.Mesh.MarkChanged();
        return gap;
    }

    private static bool IsInShape(Mesh mesh, Vector3[] shape)
    {
        Span<Vertex> vertices = mesh.Vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            if (vertices[i].Position != shape[i])
                return false;
        }

        return true;
    }

    // Cars of one model share their meshes until they are dented.
    private static Vector3[] ReadyOwnMesh(MeshRenderer renderer)
    {
        Mesh own = renderer.SpareMesh();
        Vertex[] modelled = [.. own.Vertices];
        own.RebuildNormals();
        Vector3[] smoothing = [.. modelled.Select((vertex, i) => vertex.Normal - own.Vertices[i].Normal)];
        modelled.CopyTo(own.Vertices);
        return smoothing;
    }

    // Normals from the triangles alone would crease the whole car along its seams after the slightest knock.
    private static void RebuildNormals(Mesh mesh, Vector3[] smoothing)
    {
        mesh.RebuildNormals();
        Span<Vertex> vertices = mesh.Vertices;
        for (int i = 0; i < vertices.Length; i++)
            vertices[i].Normal = (vertices[i].Normal + smoothing[i]).Unit;
    }

    /// <summary>The vertices of one mesh, in its own space.</summary>
    public struct originalMeshVerts
    {
        public Vector3[] meshVerts;
    }
}
