namespace Hangtime.Content.Art;

/// <summary>
/// A convex polygon that faces the side it is clockwise from, and the material slot it is drawn with.
/// </summary>
public readonly record struct Face(Vertex[] Corners, int Slot = 0)
{
    /// <summary>Points the way the face does, and is as long as twice its area.</summary>
    public Vector3 Area
    {
        get
        {
            Vector3 first = Corners[0].Position, sum = Vector3.Zero;
            for (int i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            return sum;
        }
    }

    /// <summary>Clipping and pinched lofts leave faces with no area to speak of.</summary>
    public bool IsSliver => Corners.Length < 3 || Area.Length() < 2e-5f;

    /// <summary>A flat white face. Points that repeat the one before are left out.</summary>
    public static Face Through(params ReadOnlySpan<Vector3> points)
    {
        var corners = new List<Vertex>(points.Length);
        for (int i = 0; i < points.Length; i++)
        {
            if (Vector3.DistanceSquared(points[i], points[(i + 1) % points.Length]) > 1e-10f)
                corners.Add(new Vertex(points[i], Vector3.Zero, Vector2.Zero, Color.White));
        }

        return corners.Count < 3 ? new Face([]) : new Face([.. corners]).Flat();
    }

    public Face Flat()
    {
        Vector3 normal = Area.Unit;
        return With(corner => corner with { Normal = normal });
    }

    public Face With(Converter<Vertex, Vertex> change) => this with { Corners = Array.ConvertAll(Corners, change) };

    /// <summary>The same corners in the opposite order, still from the first, so that it splits as before.</summary>
    public Face Rewound() => this with { Corners = [Corners[0], .. Corners[1..].Reverse()] };

    public IEnumerable<Face> Triangles()
    {
        for (int i = 2; i < Corners.Length; i++)
            yield return this with { Corners = [Corners[0], Corners[i - 1], Corners[i]] };
    }
}
