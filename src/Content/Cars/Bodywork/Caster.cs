using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>
/// Coarse closed shapes that stand in for a car's parts in the sun's view. A shadow texel is about 12 cm across, so a
/// body skinned through a few of its own cross-sections casts the same shadow as the body, from a tenth of the faces.
/// </summary>
internal static class Caster
{
    /// <summary>How far apart the cross-sections are, along z, in metres.</summary>
    public const float Step = 0.25f;

    /// <summary>How many corners each cross-section has.</summary>
    public const int Sides = 16;

    /// <summary>
    /// How far inside the body's outline the caster keeps, in metres, so that where the outline bridges a shallow dip
    /// the caster does not shade the body's own sunlit panels in steps of the shadow's texels.
    /// </summary>
    public const float Inset = 0.06f;

    /// <summary>
    /// A loft through cross-sections every <see cref="Step"/> along z. Each is the convex outline, in x and y, of all
    /// the surface within half a step of it, so the loft covers the shape apart from dips and gaps narrower than a
    /// shadow texel, and the faces it hides from the sun stay hidden.
    /// </summary>
    public static Shape Around(Shape shape)
    {
        Bounds bounds = shape.Bounds;
        if (shape.Faces.Count == 0 || bounds.Size.Z <= 0)
            return Shape.Empty;

        int count = Math.Max(1, (int)MathF.Ceiling(bounds.Size.Z / Step));
        float step = bounds.Size.Z / count;
        float ends = MathF.Min(Inset, bounds.Size.Z / 4);
        var sections = new List<Vector3[]>(count + 1);
        for (int i = 0; i <= count; i++)
        {
            float z = bounds.Min.Z + i * step;
            float from = MathF.Max(bounds.Min.Z, z - step / 2), to = MathF.Min(bounds.Max.Z, z + step / 2);
            float at = Math.Clamp(z, bounds.Min.Z + ends, bounds.Max.Z - ends);
            sections.Add([.. Inward(Outline(Slice(shape, from, to))).Select(point => new Vector3(point, at))]);
        }

        return Solids.Loft(sections).InSlot(0);
    }

    /// <summary>A plain cylinder about x, as long and wide as the wheel's bounds, which spins with it.</summary>
    public static Shape AroundWheel(Bounds wheel, int sides = 12)
    {
        float radius = MathF.Max(wheel.Size.Y, wheel.Size.Z) / 2;
        return Solids.Cylinder(radius, wheel.Size.X, sides)
            .At(0, -wheel.Size.X / 2, 0)
            .Turned(roll: -90)
            .At(wheel.Centre);
    }

    // Each corner drawn toward the middle of the outline by the inset, or to the middle where the outline is thinner.
    private static Vector2[] Inward(Vector2[] corners)
    {
        Vector2 middle = Vector2.Zero;
        foreach (Vector2 corner in corners)
            middle += corner / corners.Length;
        return Array.ConvertAll(corners, corner =>
        {
            Vector2 toMiddle = middle - corner;
            float length = toMiddle.Length();
            return length <= Inset ? middle : corner + toMiddle * (Inset / length);
        });
    }

    // The points of the surface that lie between two planes across z: the corners between them, and where edges cross
    // either plane. Their convex outline is that of the slab of surface.
    private static List<Vector2> Slice(Shape shape, float from, float to)
    {
        var points = new List<Vector2>();
        foreach (Face face in shape.Faces)
        {
            for (int i = 0; i < face.Corners.Length; i++)
            {
                Vector3 a = face.Corners[i].Position, b = face.Corners[(i + 1) % face.Corners.Length].Position;
                if (a.Z >= from && a.Z <= to)
                    points.Add(new Vector2(a.X, a.Y));
                foreach (float plane in (ReadOnlySpan<float>)[from, to])
                {
                    if ((a.Z - plane) * (b.Z - plane) < 0)
                    {
                        Vector3 cross = Vector3.Lerp(a, b, (plane - a.Z) / (b.Z - a.Z));
                        points.Add(new Vector2(cross.X, cross.Y));
                    }
                }
            }
        }

        return points;
    }

    // The points farthest out in each of evenly many directions, in turn: a polygon inside the convex outline that
    // touches it at every corner. A slab with nothing in it closes to a point on the axis.
    private static Vector2[] Outline(List<Vector2> points)
    {
        var corners = new Vector2[Sides];
        for (int i = 0; i < Sides; i++)
        {
            float angle = MathF.Tau * i / Sides;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Vector2 farthest = Vector2.Zero;
            float reach = float.NegativeInfinity;
            foreach (Vector2 point in points)
            {
                float along = Vector2.Dot(point, direction);
                if (along > reach)
                    (reach, farthest) = (along, point);
            }

            corners[i] = farthest;
        }

        return corners;
    }
}
