/// <summary>Plain explosion pushes for props.</summary>
public static class PhysicHelper
{
    public static void Explosion(Vector3 position, float radius, float force, LayerMask layer) =>
        ExplosioWithOnDoing(position, radius, force, layer, null);

    /// <summary>Pushes every body with a collider of its own in reach, once for each such collider.</summary>
    /// <param name="onDoing">Hears of each body after its push.</param>
    public static void ExplosioWithOnDoing(
        Vector3 position, float radius, float force, LayerMask layer, Action<Body>? onDoing)
    {
        // A push may set off another blast, which needs a list of its own.
        List<Collider> found = [];
        PhysicsWorld.Overlap(position, radius, layer, found);
        foreach (Collider collider in found)
        {
            if (!collider.IsAlive() || collider.Owner.Get<Body>() is not { } body)
                continue;

            body.Blast(force, position, radius);
            onDoing?.Invoke(body);
        }
    }
}
