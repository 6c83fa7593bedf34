namespace Hangtime.Content.Art;

public sealed partial class Shape
{
    /// <summary>The patch of the surface that a stencil picks out.</summary>
    public Shape Within(Stencil stencil)
    {
        var patch = new List<Face>();
        foreach (Face face in _faces)
        {
            if (stencil.Take(face) is { } piece)
                patch.Add(piece);
        }

        return new Shape(patch);
    }

    /// <summary>The surface with a hole where the stencil falls.</summary>
    public Shape Without(Stencil stencil) => new(_faces.SelectMany(face =>
    {
        var offcuts = new List<Face>();
        return stencil.Take(face, offcuts) is null ? [face] : offcuts;
    }));

    /// <summary>
    /// Splits faces that are twisted by more than the tolerance, so that a patch cut from one lies on it.
    /// </summary>
    public Shape Untwisted(float tolerance) => new(_faces.SelectMany(face =>
    {
        Vector3 normal = face.Area.Unit, first = face.Corners[0].Position;
        bool twisted = face.Corners.Any(corner => MathF.Abs(Vector3.Dot(corner.Position - first, normal)) > tolerance);
        return twisted ? face.Triangles() : [face];
    }));

    /// <summary>Floats the surface that far off itself, as a patch must to show over what it was cut from.</summary>
    public Shape Lifted(float height)
    {
        // Both sides of a crease have to move the same way, or the patch would tear along it.
        var normalsAt = new Dictionary<Cell, Vector3>();
        foreach (Vertex corner in _faces.SelectMany(face => face.Corners))
            normalsAt[Cell.Of(corner.Position)] = normalsAt.GetValueOrDefault(Cell.Of(corner.Position)) + corner.Normal;
        return With(corner => corner with
        {
            Position = corner.Position + normalsAt[Cell.Of(corner.Position)].Unit * height,
        });
    }

    /// <summary>The surface moved by an offset, with walls from where its border was to where it is.</summary>
    public Shape Pulled(Vector3 offset) => At(offset) + Walls(offset);

    /// <summary>What the border of the surface sweeps out when it moves by an offset.</summary>
    public Shape Walls(Vector3 offset)
    {
        var edges = (
            from face in _faces
            from i in Enumerable.Range(0, face.Corners.Length)
            select (From: face.Corners[i].Position, To: face.Corners[(i + 1) % face.Corners.Length].Position)).ToList();
        var present = edges.Select(edge => (Cell.Of(edge.From), Cell.Of(edge.To))).ToHashSet();
        return new Shape(
            from edge in edges
            where !present.Contains((Cell.Of(edge.To), Cell.Of(edge.From)))
            select Face.Through(edge.From, edge.To, edge.To + offset, edge.From + offset));
    }

    /// <summary>Where a ray first meets the front of a face, to set one part on another.</summary>
    public Vector3? Hit(Ray ray)
    {
        float nearest = float.MaxValue;
        foreach (Face face in _faces)
        {
            for (int i = 2; i < face.Corners.Length; i++)
            {
                Vector3 a = face.Corners[0].Position - ray.Origin;
                Vector3 b = face.Corners[i - 1].Position - ray.Origin, c = face.Corners[i].Position - ray.Origin;
                if (Passes(a, b) && Passes(b, c) && Passes(c, a))
                {
                    Vector3 normal = Vector3.Cross(b - a, c - a);
                    float distance = Vector3.Dot(a, normal) / Vector3.Dot(ray.Direction, normal);
                    nearest = distance >= 0 ? MathF.Min(nearest, distance) : nearest;
                }
            }
        }

        return nearest < float.MaxValue ? ray.At(nearest) : null;

        bool Passes(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), ray.Direction) <= 1e-7f;
    }
}
