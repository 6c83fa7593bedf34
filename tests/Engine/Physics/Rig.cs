/*
 * Gives the physics tests a drivable car with known numbers. At builds it and places it in the
 * scene, Drive sets the wheels' inputs, and OnPhysicsStep adds down-force and anti-roll in every
 * step. Tests read the results from Body, Speed, SlideAngle and HardestKnock.
 */
namespace Hangtime.Tests.Engine;

/// <summary>
/// A bare car of the game's proportions: a slick box on four wheels, with anti-roll bars and down-force.
/// </summary>
internal sealed class Rig : Component
{
    /// <summary>The height of the origin at rest.</summary>
    public const float RideHeight = 0.5f;

    private const float AntiRoll = 6000;

    public Body Body { get; } = new() { Mass = 1400, CentreOfMass = new(0, -0.15f, 0.1f) };

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public PhysicsWheel[] Wheels { get; } =
        [.. Enumerable.Range(0, 4).Select(_ => new PhysicsWheel { Mass = 1400 / 15f })];

    /// <summary>
    /// Force per unit of forward speed; reversing gives none.
    /// </summary>
    public float DownForce { get; set; }

    /// <summary>
    /// The largest single impulse so far; it never falls.
    /// </summary>
    public float HardestKnock { get; private set; }

    public float Speed => Vector3.Dot(Body.Velocity, Transform.Forward);

    /// <summary>In degrees; positive when sliding to the right.</summary>
    public float SlideAngle => Transform.Forward.AngleTo(Body.Velocity.OnPlane(Transform.Up), Transform.Up);

    public static Rig At(Vector3 ground, float speed = 0, Quaternion? rotation = null)
    {
        var rig = new Rig();
        Quaternion turn = rotation ?? Quaternion.Identity;
        var hull = new BoxCollider { Centre = new(0, 0.25f, 0), Size = new(1.8f, 1, 4.2f), Surface = new("Paint", 0) };
        // Even indices go left and the first two to the front. Drive and the anti-roll pairing
        // rely on this order.
        new SceneObject("Rig", rig.Body, hull, rig)
            .Holding(rig.Wheels.Select((wheel, i) =>
                new SceneObject("Wheel", wheel).At(i % 2 == 0 ? -0.9f : 0.9f, 0, i < 2 ? 1.35f : -1.35f)))
            .At(ground + turn * Vector3.Up * RideHeight).Turned(turn).Enter();
        rig.Body.Velocity = turn * Vector3.Forward * speed;
        return rig;
    }

    /// <summary>
    /// Inputs last until the next call, and an argument left out resets its input to 0.
    /// </summary>
    public void Drive(float motor = 0, float brake = 0, float steer = 0, float handbrake = 0)
    {
        for (int i = 0; i < 4; i++)
        {
            Wheels[i].MotorTorque = motor;
            Wheels[i].BrakeTorque = i < 2 ? brake : brake + handbrake;
            Wheels[i].SteerAngle = i < 2 ? steer : 0;
        }
    }

    protected override void OnPhysicsStep()
    {
        Body.PushLocal(-Vector3.Up * DownForce * MathF.Max(Speed, 0));
        for (int i = 0; i < 4; i++)
        {
            // i ^ 1 is the other wheel of the axle. With travel 0.4 on the left and 0.6 on the
            // right, the left corner is pushed up by 1200 and the right one down by as much.
            float twist = Travel(Wheels[i ^ 1]) - Travel(Wheels[i]);
            if (Wheels[i].IsGrounded)
                Body.PushAt(Transform.Up * AntiRoll * twist, Wheels[i].Transform.Position);
        }
    }

    protected override void OnContactBegin(in Contact contact) =>
        HardestKnock = MathF.Max(HardestKnock, contact.Impulse.Length());

    /// <summary>
    /// From 0 for fully compressed to 1 for fully extended, which is also what a wheel in the air
    /// counts as.
    /// </summary>
    private static float Travel(PhysicsWheel wheel) => wheel.IsGrounded
        ? (-wheel.Transform.PointToLocal(wheel.Ground.Point).Y - wheel.Radius) / wheel.SuspensionDistance
        : 1;
}
