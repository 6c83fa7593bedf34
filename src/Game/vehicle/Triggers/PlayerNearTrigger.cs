/// <summary>
/// A trigger volume that lets its props loose while the player's car is inside it, and freezes them again when the
/// car leaves without having hit them.
/// </summary>
public abstract class PlayerNearTrigger : Component
{
    /// <summary>Set once the props were hit; from then on, the car leaving no longer freezes them.</summary>
    public bool isImpacted;

    public abstract void ActiveRigid(bool active);

    protected override void OnTriggerBegin(Collider other) => Enter(other);

    protected override void OnTriggerEnd(Collider other)
    {
        if (!isImpacted && other.Owner.Tag == "Player")
            ActiveRigid(false);
    }

    protected virtual void Enter(Collider other)
    {
        if (other.Owner.Tag == "Player")
            ActiveRigid(true);
    }
}
