using System.Runtime.InteropServices;

namespace Hangtime.Engine.Graphics;

/// <summary>A corner of a triangle. Its colour multiplies the material's.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Color);

/// <summary>A run of a mesh's indices that is drawn with the material in the slot of the same number.</summary>
public readonly record struct MeshPart(int Start, int Count);

/// <summary>
/// Triangles, which face the side they are clockwise from. A mesh keeps its memory when cleared, so that one which is
/// rebuilt every frame allocates nothing.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<int> _partStarts = [0];
    private Bounds _bounds;
    private int _boundsRevision = -1;

    // How many indices the card's copy holds, once the mesh has given up its own; until then, none.
    private int _cardIndexCount = -1;

    public Mesh(string name)
    {
        Name = name;
        Census.Counts.LiveMeshes.Add(this);
    }

    public string Name { get; }

    /// <summary>Call <see cref="MarkChanged"/> after writing through this.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(Own(_vertices));

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(Own(_indices));

    /// <summary>Whether it is a level's scenery merged into one, which never changes again.</summary>
    public bool IsMerged { get; internal set; }

    /// <summary>Whether only the graphics card still holds the triangles; see <see cref="KeepOnlyOnCard"/>.</summary>
    public bool IsOnlyOnCard => _cardIndexCount >= 0;

    public int PartCount => _partStarts.Count;

    /// <summary>Changes whenever the mesh does.</summary>
    public int Revision { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (_boundsRevision == Revision)
                return _bounds;

            (_bounds, _boundsRevision) = (Bounds.Empty, Revision);
            foreach (ref readonly Vertex vertex in Vertices)
                _bounds = _bounds.Including(vertex.Position);
            return _bounds;
        }
    }

    public MeshPart Part(int slot)
    {
        int end = slot + 1 < PartCount ? _partStarts[slot + 1] : IsOnlyOnCard ? _cardIndexCount : _indices.Count;
        return new MeshPart(_partStarts[slot], end - _partStarts[slot]);
    }

    public void MarkChanged()
    {
        Own(_vertices);
        Revision++;
    }

    /// <returns>The index of the new vertex.</returns>
    public int Add(in Vertex vertex)
    {
        Own(_vertices).Add(vertex);
        Revision++;
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Own(_indices).AddRange(a, b, c);
        Revision++;
    }

    /// <summary>Four new corners, clockwise.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = _vertices.Count;
        Own(_vertices).AddRange(a, b, c, d);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>Makes room for this many in all, so that a mesh which is rebuilt every frame never grows mid-race.</summary>
    public void Reserve(int vertices, int indices)
    {
        Own(_vertices).EnsureCapacity(vertices);
        _indices.EnsureCapacity(indices);
    }

    /// <summary>
    /// Gives back the room that growing left, for a mesh that is done: merged scenery grows by doubling, and its
    /// spare half would sit in memory for the whole level.
    /// </summary>
    public void TrimExcess()
    {
        _vertices.TrimExcess();
        _indices.TrimExcess();
    }

    /// <summary>Triangles added from now on go to the next material slot.</summary>
    public void BeginPart() => _partStarts.Add(Own(_indices).Count);

    public void Clear()
    {
        Own(_vertices).Clear();
        _indices.Clear();
        _partStarts.RemoveRange(1, _partStarts.Count - 1);
        Revision++;
    }

    public Mesh Copy()
    {
        var copy = new Mesh(Name);
        copy._vertices.AddRange(Own(_vertices));
        copy._indices.AddRange(_indices);
        copy._partStarts.AddRange(_partStarts.Skip(1));
        return copy;
    }

    /// <summary>
    /// Gives each vertex the mean direction of its triangles, so edges are sharp where none is shared.
    /// </summary>
    public void RebuildNormals()
    {
        Span<Vertex> vertices = Vertices;
        foreach (ref Vertex vertex in vertices)
            vertex.Normal = Vector3.Zero;

        for (int i = 0; i < _indices.Count; i += 3)
        {
            ref Vertex a =
                ref vertices[_indices[i]], b = ref vertices[_indices[i + 1]], c = ref vertices[_indices[i + 2]];
            Vector3 area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            a.Normal += area;
            b.Normal += area;
            c.Normal += area;
        }

        foreach (ref Vertex vertex in vertices)
            vertex.Normal = vertex.Normal.LengthSquared() > 0 ? Vector3.Normalize(vertex.Normal) : Vector3.Up;
        Revision++;
    }

    /// <summary>
    /// Gives up the mesh's own vertices and indices once the graphics card holds a copy, for a mesh that will never
    /// change again: a level's merged scenery would otherwise sit in memory twice for the whole race. Its parts and
    /// bounds stay as they were, and whatever would read or change its triangles from then on fails at once, rather
    /// than draw or build from nothing.
    /// </summary>
    public void KeepOnlyOnCard()
    {
        _ = Bounds;
        _cardIndexCount = _indices.Count;
        _vertices.Clear();
        _vertices.TrimExcess();
        _indices.Clear();
        _indices.TrimExcess();
    }

    private List<T> Own<T>(List<T> list) => IsOnlyOnCard
        ? throw new InvalidOperationException($"Only the graphics card holds the triangles of {Name}.")
        : list;
}
