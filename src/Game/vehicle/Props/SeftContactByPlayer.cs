/// <summary>
/// A prop that is set off by a hard enough knock from anything, a thrown crate or a wreck as much as a car, as if the
/// player's car had touched it.
/// </summary>
public sealed class SeftContactByPlayer : Component
{
    public Body? rigid;
    public ContactObject? contact;

    /// <summary>In N·s: a softer knock leaves it be.</summary>
    public float forceToExplosion = 10;

    protected override void OnCreate()
    {
        rigid ??= Owner.Get<Body>();
        contact ??= Owner.Get<ContactObject>();
    }

    protected override void OnContactBegin(in Contact collision)
    {
        if (collision.Impulse.Length() > forceToExplosion && contact is { } prop
            && GameplayController.PlayerController?.contactController is { } hub)
        {
            hub.CarContactHit(null, prop);
        }
    }
}
