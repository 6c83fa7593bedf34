namespace Hangtime.Content.Art;

/// <summary>
/// A convex outline projected through space, which picks out a patch of a shape as a drawing on a blueprint would.
/// It takes only faces that are turned toward the viewer.
/// </summary>
public sealed class Stencil
{
    private readonly Vector3 _toViewer;
    private readonly Plane[] _walls;
    private readonly bool _piercing;

    private Stencil(Vector3 toViewer, Plane[] walls, bool piercing = false) =>
        (_toViewer, _walls, _piercing) = (toViewer, walls, piercing);

    /// <summary>The outline is in z and y.</summary>
    public static Stencil FromRight(Vector2[] outline) => Of(outline, Vector3.Forward, Vector3.Up, Vector3.Right);

    /// <summary>The outline is in x and z.</summary>
    public static Stencil FromAbove(Vector2[] outline) => Of(outline, Vector3.Right, Vector3.Forward, Vector3.Up);

    /// <summary>The outline is in x and y.</summary>
    public static Stencil FromFront(Vector2[] outline) => Of(outline, Vector3.Right, Vector3.Up, Vector3.Forward);

    /// <summary>The outline is in x and y.</summary>
    public static Stencil FromBehind(Vector2[] outline) => Of(outline, Vector3.Right, Vector3.Up, -Vector3.Forward);

    /// <summary>Reaches only that far from the origin toward the viewer, and no deeper.</summary>
    public Stencil Beyond(float distance) => new(_toViewer, [.. _walls, new Plane(_toViewer, -distance)], _piercing);

    /// <summary>Takes faces whichever way they are turned.</summary>
    public Stencil Piercing() => new(_toViewer, _walls, piercing: true);

    /// <returns>The piece of the face that the stencil takes, if any.</returns>
    public Face? Take(Face face, List<Face>? offcuts = null)
    {
        if (Misses(face))
            return null;

        foreach (Plane wall in _walls)
        {
            offcuts?.Add(Clip(face, new Plane(-wall.Normal, -wall.D)));
            face = Clip(face, wall);
        }

        return face.IsSliver ? null : face;
    }

    private static Stencil Of(Vector2[] outline, Vector3 across, Vector3 up, Vector3 toViewer)
    {
        Vector2[] points = outline.Anticlockwise();
        return new Stencil(toViewer,
        [
            .. points.Select((point, i) =>
            {
                Vector2 along = (points[(i + 1) % points.Length] - point).Unit;
                var inward = new Vector2(-along.Y, along.X);
                return new Plane(across * inward.X + up * inward.Y, -Vector2.Dot(inward, point));
            }),
        ]);
    }

    private static Face Clip(Face face, Plane wall)
    {
        var kept = new List<Vertex>(face.Corners.Length + 1);
        for (int i = 0; i < face.Corners.Length; i++)
        {
            Vertex from = face.Corners[i], to = face.Corners[(i + 1) % face.Corners.Length];
            float start = Depth(wall, from), end = Depth(wall, to);
            if (start >= 0)
                kept.Add(from);
            if (start * end < 0)
                kept.Add(Between(from, to, start / (start - end)));
        }

        return face with { Corners = [.. kept] };
    }

    // A corner that all but touches the wall counts as on it, or it would be cut off as a needle.
    private static float Depth(Plane wall, in Vertex corner) =>
        Plane.DotCoordinate(wall, corner.Position) is var depth && MathF.Abs(depth) > 3e-4f ? depth : 0;

    private static Vertex Between(Vertex from, Vertex to, float fraction) => new(
        Vector3.Lerp(from.Position, to.Position, fraction),
        Vector3.Lerp(from.Normal, to.Normal, fraction).Unit,
        Vector2.Lerp(from.Uv, to.Uv, fraction),
        Color.Lerp(from.Color.ToColor(), to.Color.ToColor(), fraction));

    private bool Misses(Face face)
    {
        foreach (Plane wall in _walls)
        {
            bool anyInside = false;
            foreach (ref readonly Vertex corner in face.Corners.AsSpan())
                anyInside |= Depth(wall, corner) > 0;
            if (!anyInside)
                return true;
        }

        return !_piercing && Vector3.Dot(face.Area.Unit, _toViewer) < 0.02f;
    }
}
