using Hangtime.Content.Tracks;

namespace Hangtime.Content.Art;

/// <summary>Where the scenery of a course goes: beside a station, out on the ground plan, turned at random.</summary>
internal static class Roadside
{
    /// <summary>A point that far beyond the road's edge, on one side, at the given height.</summary>
    public static Vector3 Out(Station station, float side, float distance, float height = 0) =>
        (station.Centre + (station.Right with { Y = 0 }).Unit * side * (station.HalfWidth + distance)) with { Y = height };

    /// <summary>How far from its own origin a shape reaches across the ground, whichever way it is turned.</summary>
    public static float Reach(Shape shape)
    {
        Bounds bounds = shape.Bounds;
        Vector3 far = Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max));
        return new Vector2(far.X, far.Z).Length();
    }

    public static SceneObject Placed(Shape shape, Vector3 spot, Rng rng, Material material, Shape? distant = null)
    {
        SceneObject placed = Fixtures.Shown("Scenery", shape, Surfaces.With(material));
        if (distant is not null)
            placed.SeenFromAfar(distant.ToMesh("Scenery"));
        return placed.At(spot).Turned(yaw: rng.Between(0, 360));
    }

    /// <summary>Turned so that its forward side faces the road.</summary>
    public static SceneObject Facing(Shape shape, Vector3 spot, Station station, float side, Material material)
    {
        Vector3 toRoad = -(station.Right with { Y = 0 }).Unit * side;
        return Fixtures.Shown("Scenery", shape, Surfaces.With(material)).At(spot).Turned(yaw: Heading(toRoad));
    }

    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.ToDegrees;
}
