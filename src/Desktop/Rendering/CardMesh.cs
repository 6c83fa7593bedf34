using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Hangtime.Desktop.Rendering;

/// <summary>A mesh on the graphics card, sent again whenever the original has changed.</summary>
internal sealed unsafe class CardMesh : IDisposable
{
    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private int? _revision;
    private uint _indexType = Gl.UnsignedInt;

    // Only the drawing thread sends meshes, and each is sent straight from it, so one buffer serves them all.
    private static ushort[] _narrowed = [];

    public CardMesh()
    {
        Rlgl.EnableVertexArray(_layout);
        _vertices = Rlgl.LoadVertexBuffer(null, 0, false);
        _indices = Rlgl.LoadVertexBufferElement(null, 0, false);
        Describe(0, 3, Rlgl.FLOAT, offset: 0);
        Describe(1, 3, Rlgl.FLOAT, offset: 12);
        Describe(2, 2, Rlgl.FLOAT, offset: 24);
        Describe(3, 4, Rlgl.UNSIGNED_BYTE, offset: 32);
    }

    public void Draw(Mesh mesh, int start, int count)
    {
        Rlgl.EnableVertexArray(_layout);
        SendIfChanged(mesh);
        int indexSize = _indexType == Gl.UnsignedShort ? sizeof(ushort) : sizeof(int);
        Gl.DrawElements(Gl.Triangles, count, _indexType, start * indexSize);
    }

    /// <summary>Sends the mesh ahead of its first draw.</summary>
    public void Send(Mesh mesh)
    {
        Rlgl.EnableVertexArray(_layout);
        SendIfChanged(mesh);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private void SendIfChanged(Mesh mesh)
    {
        if (_revision == mesh.Revision)
            return;

        int usage = _revision is null ? Rlgl.STATIC_DRAW : Rlgl.STREAM_DRAW;
        Rlgl.EnableVertexBuffer(_vertices);
        Send(Gl.VertexBuffer, MemoryMarshal.AsBytes(mesh.Vertices), usage);
        SendIndices(mesh.Vertices.Length, mesh.Indices, usage);
        _revision = mesh.Revision;
    }

    /// <summary>
    /// The indices of a mesh with no more corners than two bytes can number go as two bytes each, which halves what a
    /// software driver keeps of them and reads back for every triangle.
    /// </summary>
    private void SendIndices(int corners, ReadOnlySpan<int> indices, int usage)
    {
        if (corners > ushort.MaxValue + 1)
        {
            _indexType = Gl.UnsignedInt;
            Send(Gl.IndexBuffer, MemoryMarshal.AsBytes(indices), usage);
            return;
        }

        if (_narrowed.Length < indices.Length)
            _narrowed = new ushort[Math.Max(indices.Length, 2 * _narrowed.Length)];
        Span<ushort> narrowed = _narrowed.AsSpan(0, indices.Length);
        for (int i = 0; i < indices.Length; i++)
            narrowed[i] = (ushort)indices[i];
        _indexType = Gl.UnsignedShort;
        Send(Gl.IndexBuffer, MemoryMarshal.AsBytes(narrowed), usage);
    }

    private static void Describe(uint attribute, int size, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, size, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private static void Send(uint buffer, ReadOnlySpan<byte> bytes, int usage)
    {
        fixed (byte* data = bytes)
            Gl.BufferData(buffer, bytes.Length, data, usage);
    }
}
