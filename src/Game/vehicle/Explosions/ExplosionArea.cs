/// <summary>
/// A barrel, a tank, a charge: fired by a level's event, it waits a moment, slows the game to a crawl, throws and
/// dents what stands around it, sets off its neighbours in a chain, and lets the game come back up to speed.
/// </summary>
public sealed class ExplosionArea : Component
{
    /// <summary>Slow enough that a chain of blasts can be watched as it runs.</summary>
    private const float BlastTimeScale = 0.25f;

    // A blast reaches only the nearest few things, so that a pile of crates costs no more than a barrel.
    private const int MostReached = 5;

    public float force;

    /// <summary>Kept with the prop; a blast always pushes as a plain force.</summary>
    public ForceKind forceMode;

    public float radius = 10;
    public float delayExplosion;
    public LayerMask layer = LayerMask.All;

    /// <summary>From the prop to the middle of what the blast reaches, along the world's axes.</summary>
    public Vector3 offset;

    public ActionList OnExplosion = new();
    public bool isExplosion;

    private readonly List<Collider> _found = [];

    public void DoExplosion()
    {
        if (isExplosion)
            return;

        isExplosion = true;
        OnExplosion.Invoke();
        Run(Blast());
    }

    protected override void OnStart() => isExplosion = false;

    protected override void OnDestroy()
    {
        StopRoutines();
        Clock.TimeScale = 1;
    }

    private IEnumerator<Wait> Blast()
    {
        yield return Wait.Seconds(delayExplosion);
        Clock.TimeScale = BlastTimeScale;

        Vector3 centre = Transform.Position;
        PhysicsWorld.Overlap(centre + offset, radius, layer, _found);
        Collider[] reached = [.. _found.Take(MostReached)];
        foreach (Collider collider in reached)
        {
            if (!collider.IsAlive())
                continue;

            if (collider.Body is { } body)
            {
                body.Blast(force, centre, radius);
                // The blast's force is its dent as it stands; the damage caps it, so that any charge worth the name
                // dents a car deep and may take a wheel off.
                if (body.Owner.Get<CarController>() is { useDamage: true } car)
                    car.damage.DamageAtPoint(collider.NearestPoint(centre), force);
                Clock.TimeScale = BlastTimeScale;
                yield return Wait.EndOfFrame;
            }

            if (collider.Owner.Get<ExplosionArea>() is { } next)
            {
                next.DoExplosion();
                Clock.TimeScale = BlastTimeScale;
                yield return Wait.EndOfFrame;
            }
        }

        while (Clock.TimeScale < 1)
        {
            Clock.TimeScale += Clock.Delta;
            yield return Wait.EndOfFrame;
        }

        Clock.TimeScale = 1;
    }
}
