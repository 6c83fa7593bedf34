/// <summary>The tyre marks on one kind of ground: a ring of quads, the newest replacing the oldest.</summary>
public sealed class Skidmarks : MeshRenderer
{
    /// <summary>Stands for the previous mark where a trail begins.</summary>
    public const int None = -1;

    // In metres. A longer stretch than any car covers in a step is a teleport.
    private const float ShortestMark = 0.4f;
    private const float LongestMark = 4;
    private const float AboveGround = 0.02f;

    private readonly Edge[] _edges;
    private int _next;

    public Skidmarks(Material material, int capacity)
        : base(new Mesh(nameof(Skidmarks)), material)
    {
        CastsShadow = false;
        _edges = new Edge[capacity];
        for (int i = 0; i < capacity; i++)
            Mesh.AddQuad(default, default, default, default);
    }

    /// <summary>Carries a trail on to a point, or begins one there.</summary>
    /// <param name="strength">How dark the mark is, from 0 to 1.</param>
    /// <returns>What to pass as <paramref name="previous"/> to continue the trail.</returns>
    public int Extend(int previous, Vector3 point, Vector3 normal, float width, float strength)
    {
        var edge = new Edge(point + normal * AboveGround, Vector3.Zero, Strength: 0);
        Edge start = previous == None ? edge : _edges[previous];
        float length = Vector3.Distance(start.Middle, edge.Middle);
        if (previous != None && length < ShortestMark)
            return previous;

        Span<Vertex> quad = Mesh.Vertices.Slice(_next * 4, 4);
        quad.Clear();
        if (length is >= ShortestMark and <= LongestMark)
        {
            edge = new Edge(edge.Middle, Vector3.Cross(normal, edge.Middle - start.Middle).Unit * width / 2, strength);
            if (start.ToRight == Vector3.Zero)
                start = start with { ToRight = edge.ToRight };
            (quad[0], quad[1]) = (start.Corner(-1, normal, along: 0), edge.Corner(-1, normal, along: 1));
            (quad[2], quad[3]) = (edge.Corner(1, normal, along: 1), start.Corner(1, normal, along: 0));
        }

        Mesh.MarkChanged();
        int index = _next;
        (_edges[index], _next) = (edge, (index + 1) % _edges.Length);
        return index;
    }

    private readonly record struct Edge(Vector3 Middle, Vector3 ToRight, float Strength)
    {
        public Vertex Corner(float side, Vector3 normal, float along) =>
            new(Middle + ToRight * side, normal, new Vector2((side + 1) / 2, along), Color.Grey(1, Strength));
    }
}
