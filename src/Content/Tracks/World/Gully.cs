using Hangtime.Content.Art;

namespace Hangtime.Content.Tracks;

/// <summary>
/// The ground, with a gully cut under the first jump so that the gap is a real one. Its lip and landing overhang the
/// gully's ends a little, so that no wall faces a car that flies short.
/// </summary>
internal static class Gully
{
    public const float Depth = 14, HalfWidth = 70, Overhang = 2;

    public static Shape Ground(Course course, Color sand, float horizon)
    {
        Vector3 middle = course.Bounds.Centre with { Y = 0 };
        if (course.Gaps.Count == 0)
            return Fixtures.Patch(-horizon, -horizon, horizon, horizon).At(middle).Colored(sand);

        (Pose pose, float half) = Frame(course);
        float far = horizon + Vector3.Distance(middle, pose.Position);
        Shape around = Fixtures.Patch(-far, -far, -HalfWidth, far) + Fixtures.Patch(HalfWidth, -far, far, far)
            + Fixtures.Patch(-HalfWidth, half, HalfWidth, far) + Fixtures.Patch(-HalfWidth, -far, HalfWidth, -half);
        Shape floor = Fixtures.Patch(-HalfWidth, -half, HalfWidth, half, -Depth);
        (float w, float l, float d) = (HalfWidth, half, -Depth);
        Shape walls = Solids.Polygon(new(w, d, -l), new(w, 0, -l), new(-w, 0, -l), new(-w, d, -l))
            + Solids.Polygon(new(-w, d, l), new(-w, 0, l), new(w, 0, l), new(w, d, l))
            + Solids.Polygon(new(-w, d, -l), new(-w, 0, -l), new(-w, 0, l), new(-w, d, l))
            + Solids.Polygon(new(w, d, l), new(w, 0, l), new(w, 0, -l), new(w, d, -l));
        // Cut earth, darker toward the floor, in the ground's own hue so that a quay's pit is not a desert's.
        Shape banded = new Shape(walls.Faces.SelectMany(face => face.Triangles()).Select(face =>
        {
            float level = face.Corners.Average(corner => corner.Position.Y) / Depth;
            return face.With(corner => corner with { Color = Color.Lerp(sand.Shaded(0.78f), sand.Shaded(0.5f), -level) });
        })).Laid(Surfaces.Rock, across: 24, up: 20);
        return ((around.Colored(sand) + floor.Colored(sand.Shaded(0.8f))).Grained() + banded)
            .Turned(pose.Rotation).At(pose.Position);
    }

    /// <summary>The middle of the first gap on the ground, facing along it, and half its length less the overhang.</summary>
    public static (Pose Pose, float HalfLength) Frame(Course course)
    {
        (float from, float to) = course.Gaps[0];
        Vector3 lip = course.At(from).Centre with { Y = 0 }, landing = course.At(to).Centre with { Y = 0 };
        Vector3 along = landing - lip;
        return (new Pose((lip + landing) / 2, Quaternion.Facing(along.Unit)), along.Length() / 2 - Overhang);
    }

    /// <summary>Whether a point on the ground plan lies over the gully, or within a margin of it.</summary>
    public static bool Holds(Course course, Vector3 point, float margin)
    {
        if (course.Gaps.Count == 0)
            return false;

        (Pose pose, float half) = Frame(course);
        Vector3 local = pose.PointToLocal(point with { Y = 0 });
        return MathF.Abs(local.X) < HalfWidth + margin && MathF.Abs(local.Z) < half + margin;
    }
}
