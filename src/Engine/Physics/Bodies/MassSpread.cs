namespace Hangtime.Engine.Physics;

/// <summary>
/// How evenly dense matter would be spread over a body's solid colliders. Each counts as the box or ball that fills its
/// bounds, which is as near as anyone can tell from how a thing tumbles.
/// </summary>
internal readonly record struct MassSpread(Bounds Extent, Vector3 Centre, Vector3 InertiaPerKilogram)
{
    private const float ThinnestSheet = 0.01f;

    public float Thickness => Extent.IsEmpty
        ? float.PositiveInfinity
        : MathF.Min(Extent.Size.X, MathF.Min(Extent.Size.Y, Extent.Size.Z));

    public static MassSpread Of(List<Collider> colliders)
    {
        Bounds extent = Bounds.Empty;
        Vector3 sum = Vector3.Zero, squares = Vector3.Zero;
        float total = 0;
        foreach (Collider collider in colliders)
        {
            if (collider.IsTrigger)
                continue;

            Bounds bounds = collider.BoundsOnBody;
            Vector3 size = Vector3.Max(bounds.Size, new Vector3(ThinnestSheet));
            float volume = size.X * size.Y * size.Z;
            extent = extent.Including(bounds);
            total += volume;
            sum += volume * bounds.Centre;
            squares += volume * (bounds.Centre * bounds.Centre + size * size / (collider is SphereCollider ? 20 : 12));
        }

        if (total == 0)
            return new MassSpread(extent, Vector3.Zero, Vector3.One);

        Vector3 centre = sum / total;
        Vector3 spread = Vector3.Max(squares / total - centre * centre, new Vector3(ThinnestSheet * ThinnestSheet));
        return new MassSpread(extent, centre, new Vector3(Vector3.Sum(spread)) - spread);
    }

    public float ReachFrom(Vector3 point) =>
        Extent.IsEmpty ? 0 : Vector3.Max(Extent.Max - point, point - Extent.Min).Length();
}
