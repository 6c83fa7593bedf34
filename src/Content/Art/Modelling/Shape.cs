namespace Hangtime.Content.Art;

/// <summary>
/// Geometry under construction. A shape never changes: each step gives a new one, so a part can be made once and then
/// placed many times. Start from <see cref="Solids"/>, join with <c>+</c>, and finish with <see cref="ToMesh"/>.
/// </summary>
public sealed partial class Shape
{
    private readonly Face[] _faces;

    public Shape(params IEnumerable<Face> faces) => _faces = [.. faces.Where(face => !face.IsSliver)];

    private Shape(Face[] soundFaces) => _faces = soundFaces;

    public static Shape Empty { get; } = new();

    public IReadOnlyList<Face> Faces => _faces;

    public IEnumerable<Vector3> Points => _faces.SelectMany(face => face.Corners, (_, corner) => corner.Position);

    public Bounds Bounds => Points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes) =>
        new(shapes.SelectMany(shape => shape._faces).ToArray());

    public Shape Colored(Color color) => Colored(_ => color);

    public Shape Colored(Func<Vertex, Color> color) => With(corner => corner with { Color = color(corner) });

    /// <summary>Darkens the colours by place, to stand in for the shade in hollows and near the ground.</summary>
    public Shape Shaded(Func<Vector3, float> brightness) =>
        Colored(corner => corner.Color.ToColor().Shaded(brightness(corner.Position)));

    /// <summary>Gives each corner its texture coordinates.</summary>
    public Shape Mapped(Func<Vertex, Vector2> uv) => With(corner => corner with { Uv = uv(corner) });

    /// <summary>Is drawn with the renderer's material of that number. Shapes start in slot 0.</summary>
    public Shape InSlot(int slot) => With(face => face with { Slot = slot });

    public Shape Where(Predicate<Face> keep) => new(Array.FindAll(_faces, keep));

    public Shape Flat() => With(face => face.Flat());

    /// <summary>Rounds the shading over every edge at which faces meet at less than the crease angle.</summary>
    public Shape Smooth(float crease = 40)
    {
        var areasAt = new Dictionary<Cell, List<Vector3>>();
        foreach (Face face in _faces)
        {
            Vector3 area = face.Area;
            foreach (Cell cell in face.Corners.Select(corner => Cell.Of(corner.Position)))
                (areasAt.TryGetValue(cell, out var areas) ? areas : areasAt[cell] = []).Add(area);
        }

        float limit = Scalar.Cos(crease);
        return With(face =>
        {
            Vector3 facing = face.Area.Unit;
            return face.With(corner =>
            {
                Vector3 sum = Vector3.Zero;
                foreach (Vector3 area in areasAt[Cell.Of(corner.Position)])
                    sum += Vector3.Dot(area.Unit, facing) >= limit ? area : Vector3.Zero;
                return corner with { Normal = sum.Unit };
            });
        });
    }

    /// <summary>
    /// Corners that agree in everything become one vertex. There is a part for each slot up to the last used.
    /// </summary>
    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        var known = new Dictionary<(Cell, Cell, Vector2, Pixel), int>();

        // The triangles are known to the last one; the vertices only once shared corners are found, so their room is
        // trimmed after. Grown by doubling instead, a road left its own size again in garbage, and kept a third spare.
        int triangles = 0;
        foreach (Face face in _faces)
            triangles += Math.Max(face.Corners.Length - 2, 0);
        mesh.Reserve(0, 3 * triangles);
        foreach (Face face in _faces.OrderBy(face => face.Slot))
        {
            while (mesh.PartCount <= face.Slot)
                mesh.BeginPart();

            int[] indices = Array.ConvertAll(face.Corners, IndexOf);
            for (int i = 2; i < indices.Length; i++)
                mesh.AddTriangle(indices[0], indices[i - 1], indices[i]);
        }

        mesh.TrimExcess();
        return mesh;

        int IndexOf(Vertex corner)
        {
            var key = (Cell.Of(corner.Position), Cell.Of(corner.Normal / 100), corner.Uv, corner.Color);
            return known.TryGetValue(key, out int index) ? index : known[key] = mesh.Add(corner);
        }
    }

    private Shape With(Converter<Face, Face> change) => new(Array.ConvertAll(_faces, change));

    private Shape With(Converter<Vertex, Vertex> change) => With((Face face) => face.With(change));

    /// <summary>
    /// A place to a fifth of a millimetre, so that points which differ only by rounding are the same.
    /// </summary>
    private readonly record struct Cell(int X, int Y, int Z)
    {
        public static Cell Of(Vector3 point)
        {
            Vector3 steps = Vector3.Round(point * 5000);
            return new Cell((int)steps.X, (int)steps.Y, (int)steps.Z);
        }
    }
}
