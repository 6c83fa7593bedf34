// The rig's own work each frame: the climbing view, and the orbiting view swinging back behind a fast car.
public sealed partial class PlayerCameraController
{
    private const float SwingSpeed = 20;
    private const float StraightAway = 0.9f;
    private const float DragHoldSeconds = 1.2f;

    private float _sinceDrag = DragHoldSeconds;

    /// <summary>Degrees a second by which a view turned by a drag drifts back behind the car, a moment after the drag.</summary>
    public float orbitRecentreSpeed = 30;

    protected override void OnFrame()
    {
        NoticeTeleport();
        player = player.IfAlive() ?? GameplayController.PlayerController;
        if (Display.Unseen || player?.carController.IfAlive() is not { } car)
            return;

        if (autoChangeCamera)
            DetectClimb(car);
        if (isClimp)
            EscapeClimb(car);
        FollowDrag();
        SwingBehind(car);
    }

    protected override void OnLateFrame() => manualCameraUpdate.IfAlive()?.UpdateCamera();

    private void DetectClimb(CarController car)
    {
        if (!car.anyGrounded)
        {
            if (timeLeft > 0)
                timeLeft -= Clock.Delta;
            else
                isClimp = false;
            return;
        }

        Vector3 up = car.Transform.Up;
        float angle = up == Vector3.Zero ? 0
            : MathF.Acos(Scalar.Clamp(Vector3.Dot(up.Unit, Vector3.Up), -1, 1)) * Scalar.ToDegrees;
        isClimp = angle > changeCameraAngle;
        timeLeft = timeFly;
    }

    private void EscapeClimb(CarController car)
    {
        Vector3 up = car.Transform.Up;
        if (!PhysicsWorld.Cast(
            new Ray(car.COM.Position + up, -up), groundCheckDistance, groundLayer, out hit, triggers: true))
        {
            isClimp = false;
        }
    }

    private void FollowDrag()
    {
        if (orbitalBody is null)
            return;

        VehicleInputs inputs = VehicleInputManager.inputs;
        bool dragged = MathF.Abs(inputs.orbitX) + MathF.Abs(inputs.orbitY) > 0.02f;
        _sinceDrag = dragged ? 0 : _sinceDrag + Clock.Delta;
        orbitalBody.RecentreSpeed = _sinceDrag < DragHoldSeconds ? 0 : orbitRecentreSpeed;
        if (dragged)
        {
            orbitalBody.Around.Nudge(inputs.orbitX);
            orbitalBody.Over.Nudge(-inputs.orbitY);
        }
    }

    // Only a car that runs across the camera's view swings it, by what is left of a full turn this frame, the more the
    // more it crosses, and on the side that it drives; one driving straight away leaves it be. It also waits a moment
    // after a drag, or the camera would fight the hand that turns it.
    private void SwingBehind(CarController car)
    {
        if (orbitalBody is null || run3rdOrbital is null || !car.anyGrounded || _sinceDrag < DragHoldSeconds)
            return;

        float d = Vector3.Dot(car.rigid.Velocity.Unit, run3rdOrbital.Transform.Forward);
        if (d == 0 || d >= StraightAway || car.speed <= SwingSpeed)
            return;

        orbitalBody.Around.Value = orbitalBody.Around.MaxSpeed * Clock.Delta * (1 - Scalar.Clamp01(d)) * car.direction;
    }
}
