/// <summary>On a contact that a relay passes on, pushes this prop, the body that hit it, or both, along the blow.</summary>
public sealed class ContactAddForce : Component
{
    public enum Mode
    {
        TakeForce = 0,
        BackForce = 1,
        Bold = 2,
    }

    public Mode mode;
    public float force;
    public Body? rig;

    public void PushOnContact(Contact collision)
    {
        Vector3 blow = collision.RelativeVelocity.Length() < 1e-5f ? Vector3.Zero : collision.RelativeVelocity.Unit;
        float share = mode == Mode.Bold ? 0.5f : 1;
        if (mode is Mode.TakeForce or Mode.Bold)
            rig?.PushAt(blow * force * share, collision.Point);
        if (mode is Mode.BackForce or Mode.Bold)
            collision.OtherBody?.PushAt(blow * force * share, collision.Point);
    }

    protected override void OnStart() => rig ??= Owner.Get<Body>();
}
