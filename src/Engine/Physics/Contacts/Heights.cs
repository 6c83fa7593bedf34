namespace Hangtime.Engine.Physics;

/// <summary>
/// How far a box reaches above and below a plane. Whatever lies in the box reaches no farther, so a box that keeps
/// clear of a plane spares the search of a hull's corners for its lowest or highest one.
/// </summary>
internal static class Heights
{
    public static float Lowest(in Bounds box, Vector3 point, Vector3 normal) =>
        Vector3.Dot(Corner(box, -normal) - point, normal);

    public static float Highest(in Bounds box, Vector3 point, Vector3 normal) =>
        Vector3.Dot(Corner(box, normal) - point, normal);

    // The corner that lies farthest in a direction.
    private static Vector3 Corner(in Bounds box, Vector3 direction) => new(
        direction.X >= 0 ? box.Max.X : box.Min.X,
        direction.Y >= 0 ? box.Max.Y : box.Min.Y,
        direction.Z >= 0 ? box.Max.Z : box.Min.Z);
}
