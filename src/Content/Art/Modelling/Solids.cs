namespace Hangtime.Content.Art;

/// <summary>The shapes that modelling starts from: white, in slot 0, and smooth except at their sharp edges.</summary>
public static class Solids
{
    /// <summary>A single convex face, clockwise as seen from its front.</summary>
    public static Shape Polygon(params ReadOnlySpan<Vector3> points) => new(Face.Through(points));

    /// <summary>A skin over rows of equally many points. Rows that run along x and advance along z face up.</summary>
    public static Shape Sheet(params IEnumerable<Vector3[]> rows) => new Shape(Quads([.. rows])).Smooth();

    /// <summary>
    /// A skin through closed cross-sections of equally many points. It faces out whichever way they run.
    /// </summary>
    public static Shape Loft(IEnumerable<Vector3[]> sections, bool capped = true)
    {
        Vector3[][] rings = [.. sections];
        Face[] skin = [.. Quads([.. rings.Select(Closed)])];
        Face[] solid = [.. skin, .. Cap(rings[0]), .. Cap([.. rings[^1].Reverse()])];
        var shape = new Shape((capped ? solid : skin).AsEnumerable()).Smooth();
        float volume = solid.Where(face => !face.IsSliver)
            .Sum(face => Vector3.Dot(face.Corners[0].Position - rings[0][0], face.Area));
        return volume < 0 ? shape.InsideOut() : shape;
    }

    /// <summary>
    /// A profile of (radius, height) turned about y. It faces out where it climbs, and up where it narrows.
    /// </summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) => Sheet(profile.Select(at =>
        Closed([.. Outline.Circle(0, 0, at.Radius, sides).Select(point => new Vector3(point.X, at.Y, point.Y))])));

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12) =>
        Lathe(sides, (0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(float radius, float height, int sides = 12) =>
        Lathe(sides, (0, 0), (radius, 0), (0, height));

    public static Shape Sphere(float radius, int sides = 12) => Lathe(sides,
    [
        .. Enumerable.Range(0, sides / 2 + 1)
            .Select(ring => 180f * ring / (sides / 2))
            .Select(angle => (radius * Scalar.Sin(angle), -radius * Scalar.Cos(angle))),
    ]).Smooth(70);

    /// <summary>Centred on the origin.</summary>
    public static Shape Box(float width, float height, float length, float bevel = 0)
    {
        Vector2[] outline = Outline.Rectangle(-width / 2, -height / 2, width / 2, height / 2);
        return Extrusion(bevel > 0 ? outline.Rounded(bevel * 1.75f) : outline, length, bevel).Flat();
    }

    /// <summary>An outline in x and y, which may be concave, drawn out along z to both sides of the origin.</summary>
    public static Shape Extrusion(Vector2[] outline, float length, float bevel = 0)
    {
        float end = length / 2;
        (float Inset, float Z)[] stations = bevel > 0
            ? [(bevel, -end), (0, bevel - end), (0, end - bevel), (bevel, end)]
            : [(0, -end), (0, end)];
        return Loft(stations.Select(at => Array.ConvertAll(outline.Grown(-at.Inset), xy => new Vector3(xy, at.Z))));
    }

    public static Shape Tube(float radius, int sides, params Vector3[] path) =>
        Sweep(Outline.Circle(0, 0, radius, sides), path).Smooth(75);

    /// <summary>
    /// An outline carried along a path without twisting, upright at the start and mitred at the bends.
    /// </summary>
    public static Shape Sweep(Vector2[] outline, params Vector3[] path)
    {
        Vector3 heading = (path[1] - path[0]).Unit;
        Quaternion turn = Quaternion.Facing(heading);
        List<Vector3[]> sections = [[.. outline.Select(point => path[0] + turn * new Vector3(point, 0))]];
        for (int i = 1; i < path.Length; i++)
        {
            Vector3 joint = path[i], arriving = heading;
            heading = i + 1 < path.Length ? (path[i + 1] - joint).Unit : heading;
            Vector3 mitre = arriving + heading;
            sections.Add(Array.ConvertAll(sections[^1], point =>
                point + arriving * Vector3.Dot(joint - point, mitre) / Vector3.Dot(arriving, mitre)));
        }

        return Loft(sections);
    }

    private static Vector3[] Closed(Vector3[] ring) => [.. ring, ring[0]];

    private static IEnumerable<Face> Quads(Vector3[][] rows) =>
        from i in Enumerable.Range(0, rows.Length - 1)
        from j in Enumerable.Range(0, rows[i].Length - 1)
        select Face.Through(rows[i][j], rows[i + 1][j], rows[i + 1][j + 1], rows[i][j + 1]);

    private static IEnumerable<Face> Cap(Vector3[] ring)
    {
        Face whole = Face.Through(ring);
        if (whole.IsSliver)
            return [];

        Quaternion toPlane = Quaternion.Facing(whole.Area).Inverted;
        return Array.ConvertAll(ring, point => (toPlane * point).XY)
            .Triangulated()
            .Select(corners => Face.Through(ring[corners[0]], ring[corners[1]], ring[corners[2]]));
    }
}
