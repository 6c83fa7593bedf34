/// <summary>
/// A lift: while a car stands wholly on its deck it rides up to its top stop as a part of the lift, and once the car
/// drives off it is set free and the deck sinks back.
/// </summary>
public sealed class PlatformMoveTrigger : Component
{
    public string tagCollider = "Player";

    /// <summary>The deck, with a body of its own that is not driven by the physics.</summary>
    public Transform? moveTransform;

    /// <summary>Seconds for each metre.</summary>
    public float moveTimeScale = 1;

    public Transform? startPosition, endPosition;
    public BoxCollider? boxCollider;

    /// <summary>The last car that rode the deck.</summary>
    public SceneObject? player;

    protected override void OnCreate() => boxCollider ??= Owner.Get<BoxCollider>();

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != tagCollider || boxCollider is null || !Holds(boxCollider.Bounds, other.Bounds))
            return;

        // A free body is not dragged by its parent, so the deck still carries the car: being the lift's, it goes
        // where the lift goes, and away with it.
        player = CarOf(other);
        player.Transform.MoveUnder(Transform);
        GlideTo(endPosition);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Tag != tagCollider)
            return;

        CarOf(other).Transform.MoveUnder(null);
        GlideTo(startPosition);
    }

    // A car riding a lift that goes away is let go first, or it would go with it.
    protected override void OnDestroy()
    {
        player.IfAlive()?.Transform.MoveUnder(null);
        if (moveTransform is not null)
            Tween.StopAll(moveTransform);
    }

    private static bool Holds(Bounds volume, Bounds thing) => volume.Contains(thing.Min) && volume.Contains(thing.Max);

    private static SceneObject CarOf(Collider collider) =>
        collider.Owner.GetAbove<PlayerControllerBase>()?.Owner ?? collider.Body?.Owner ?? collider.Owner;

    // Set off again from where the deck is, each step the car stays, so that the pace holds whatever came before.
    private void GlideTo(Transform? stop)
    {
        if (moveTransform is null || stop is null)
            return;

        Tween.StopAll(moveTransform);
        float seconds = Vector3.Distance(moveTransform.Position, stop.Position) * moveTimeScale;
        moveTransform.GlideTo(stop.Position, seconds).InPhysicsSteps().Eased(Ease.Linear);
    }
}
