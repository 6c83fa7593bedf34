/// <summary>Throws a car that touches it: away from the prop, or along the prop's own authored direction.</summary>
public sealed class AddForceToContact : ContactObject
{
    public float force = 2000;
    public float pushTime = 0.4f;
    public ForceKind forceMode;
    public bool useForceTime;
    public bool useTrigger;

    /// <summary>In the prop's own space; zero pushes straight away from the prop.</summary>
    public Vector3 customDirectionForce;

    public override void DoContact(PlayerControllerBase? player)
    {
        if (player?.carController is not { } car || collision is null && !useTrigger)
            return;

        Vector3 direction = customDirectionForce == Vector3.Zero
            ? (car.Transform.Position - Transform.Position).Unit
            : Transform.DirectionToWorld(customDirectionForce).Unit;
        if (useForceTime)
            Run(Push(car.rigid, direction));
        else
            car.rigid.Push(direction * force, forceMode);
    }

    private IEnumerator<Wait> Push(Body body, Vector3 direction)
    {
        for (float left = pushTime; left > 0; left -= Clock.PhysicsStep)
        {
            body.Push(direction * force * Clock.PhysicsStep, forceMode);
            yield return Wait.NextFrame;
        }
    }
}
