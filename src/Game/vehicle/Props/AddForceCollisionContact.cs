/// <summary>
/// A bumper: a racer that hits it bounces off, harder than it came, or is thrown along the prop's own direction, and
/// is dented where it struck.
/// </summary>
public sealed class AddForceCollisionContact : Component
{
    public float forceScale = 2;
    public float pushTime = 0.4f;
    public bool useForceTime;
    public ForceKind forceMode;

    /// <summary>In the prop's own space; zero bounces the car off the face it struck.</summary>
    public Vector3 customDirectionForce;

    public DamageDealer? extraDamageDealer;

    protected override void OnContactBegin(in Contact collision)
    {
        if (collision.OtherBody is not { } body || body.Owner.GetAbove<PlayerControllerBase>() is not { } racer)
            return;

        Vector3 blow = collision.Impulse;
        bool custom = customDirectionForce.LengthSquared() >= 1e-10f;
        if (custom)
            blow = blow.Length() * Transform.DirectionToWorld(customDirectionForce).Unit;

        Vector3 normal = collision.Normal, point = collision.Point;
        Vector3 push = custom ? blow : blow - 2 * Vector3.Dot(blow, normal) * normal;
        if (useForceTime)
            Run(Push(body, push.Unit * forceScale, point));
        else
            body.PushAt(push * forceScale, point, forceMode);

        // The whole blow, which the damage caps: a bumper is meant to mark the car that it throws.
        racer.carController?.damage.DamageAtPoint(point, blow.Length());
        extraDamageDealer?.DoHit(racer);
    }

    private IEnumerator<Wait> Push(Body body, Vector3 push, Vector3 point)
    {
        for (float left = pushTime; left > 0 && body.IsAlive(); left -= Clock.PhysicsStep)
        {
            body.PushAt(push * Clock.PhysicsStep, point, forceMode);
            yield return Wait.NextFrame;
        }
    }
}
