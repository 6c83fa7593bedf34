/// <summary>
/// A crate that bursts when a racer hits it: it throws the car, costs it hit points when the car is close, and sets
/// off the props around it, which count as that racer's touches.
/// </summary>
public sealed class BoxObject : ContactObject
{
    public int explosionForce;
    public int damage = 1;
    public float explosionRadius = 10;
    public LayerMask explosionLayer = LayerMask.All;
    public TimeScaleModifile? timeScaleModifile;

    // Boxes in each other's reach would set each other off for ever, and every blast reaches its own box too.
    private bool _bursting;

    public BoxObject() => id = ContactObjectID.Box;

    public override void DoContact(PlayerControllerBase? player)
    {
        if (_bursting || player is null)
            return;

        if (!player.isBot)
            timeScaleModifile?.SlowMotion(player);

        _bursting = true;
        try
        {
            Burst(player);
        }
        finally
        {
            _bursting = false;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        timeScaleModifile ??= Owner.Get<TimeScaleModifile>();
    }

    private void Burst(PlayerControllerBase player)
    {
        Vector3 centre = Transform.Position;
        if (explosionRadius > 0)
        {
            PhysicHelper.ExplosioWithOnDoing(centre, explosionRadius, explosionForce, explosionLayer, reached =>
            {
                if (reached.Owner.Get<ContactObject>() is { } prop && prop is not BoxObject { _bursting: true })
                    player.contactController?.CarContactHit(null, prop);
            });
        }

        if (player.carController is not { } car)
            return;

        car.rigid.Blast(explosionForce, centre, explosionRadius);

        // Farther than the damage reaches, a blast harms nothing; it must never heal.
        int harm = Math.Max(0, (int)(damage - Vector3.Distance(centre, car.Transform.Position)));
        player.DoTakeDamage(harm, 1, 3, 1);
    }
}
