/// <summary>
/// Every racer car's contact hub: hard knocks of the player's car cost hit points, a full nitro boost wrecks a car that
/// it rams, a fall out of the course teleports the car or fails the level, and touches of level props reach the props.
/// </summary>
[CompiledAhead]
public sealed partial class CarContact : Component
{
    public MeshCollider? body;
    public TriggerContactObjectFeedback? triggerFeedback;
    public CollisionContactObjectFeedback? collisionFeedback;
    public PlayerControllerBase? controller;
    public LayerMask carLayer, carUncontactLayer;

    /// <summary>A delayed teleport is on its way.</summary>
    public bool DoTeleporting;

    public string playerTag = "Player";

    /// <summary>In N·s for each hit point.</summary>
    public float strongHit = 10000;

    /// <summary>In hit points: a knock that comes to less costs nothing.</summary>
    public float mininumDamage = 0.2f;

    private CarController? _car;

    public MeshCollider? bodyCollider => body;

    /// <summary>The highest layer in a mask, or -1 for none.</summary>
    public static int ToLayer(LayerMask mask) => mask.Bits == 0 ? -1 : 31 - int.LeadingZeroCount(mask.Bits);

    public void TakeDamage(float force) => controller?.DoTakeDamage(DamageOf(force), 1, 3, 1);

    protected override void OnStart()
    {
        controller ??= Owner.Get<PlayerControllerBase>();
        triggerFeedback ??= Owner.Get<TriggerContactObjectFeedback>();
        collisionFeedback ??= Owner.Get<CollisionContactObjectFeedback>();
        body ??= Owner.GetBelow<MeshCollider>();
        triggerFeedback?.OnEnter.Add(CarTriggerEnterRelay);
        triggerFeedback?.OnExit.Add(CarTriggerExitRelay);
        collisionFeedback?.OnContact += CarContactHit;
        DoTeleporting = false;
        _car = controller?.carController ?? Owner.Get<CarController>();
        _car?.OnCarCollision += OnCarCollision;
    }

    protected override void OnDestroy()
    {
        triggerFeedback?.OnEnter.Remove(CarTriggerEnterRelay);
        triggerFeedback?.OnExit.Remove(CarTriggerExitRelay);
        collisionFeedback?.OnContact -= CarContactHit;
        _car?.OnCarCollision -= OnCarCollision;
    }

    private int DamageOf(float force)
    {
        float share = MathF.Max(force / strongHit, 0);
        return share > mininumDamage ? (int)MathF.Ceiling(share) : 0;
    }

    private void OnCarCollision(CarController car, Contact collision)
    {
        // Every knock counts, the road's too: a hard landing costs hit points though it leaves no dent.
        if (controller is null)
            return;

        bool fullBoost = car is { isActiveNos: true, softActive: false } && !controller.isBot;
        if (fullBoost && collision.Other.Owner.Tag == playerTag
            && collision.Other.Owner.GetAbove<PlayerControllerBase>() is { } rammed && rammed != controller)
        {
            rammed.DoTakeDamage(100000, 1, 3, 1);
            return;
        }

        controller.DoTakeDamage(DamageOf(collision.Impulse.Length()), 1, 3, 1);
    }
}
