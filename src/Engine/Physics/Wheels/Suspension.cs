namespace Hangtime.Engine.Physics;

/// <summary>
/// A spring, a damper and a bump stop. Each is solved for the speed at the end of the step, which keeps them steady at
/// any stiffness. They push along the ground's normal, so that a body that leans is neither driven nor held back.
/// </summary>
internal struct Suspension
{
    // A wheel that is past its stop comes back by this share in a step, and gently: the speed stays with the body.
    private const float Recovery = 0.25f;
    private const float FastestRecovery = 1;

    private Lever _up;
    private float _springImpulse;
    private float _resistance;
    private float _leastSpeed;

    /// <summary>What the ground gives the wheel in this step, in N·s.</summary>
    public float Impulse { get; private set; }

    public readonly Vector3 Support => _up.Direction * Impulse;

    /// <summary>Of the support, about the body's centre of mass.</summary>
    public readonly Vector3 Moment => _up.Moment * Impulse;

    public void Prepare(in Lever up, ref Motion motion)
    {
        _up = up;
        up.Push(Impulse, ref motion);
    }

    public void SetSpring(bool touching, float force, float spring, float damper, float seconds) =>
        (_springImpulse, _resistance) = touching ? (force * seconds, (damper + spring * seconds) * seconds) : (0, 0);

    /// <param name="room">The travel that is left; negative past the stop.</param>
    /// <param name="rise">How much of it the ground will take up in this step.</param>
    public void SetBumpStop(float room, float rise, float seconds) =>
        _leastSpeed = rise / seconds
            + (room > 0 ? -room / seconds : MathF.Min(-room * Recovery / seconds, FastestRecovery));

    public void Solve(ref Motion motion)
    {
        float unsupported = _up.Speed(motion) - Impulse * _up.Give;
        float sprung = (_springImpulse - _resistance * unsupported) / (1 + _resistance * _up.Give);
        float stopped = (_leastSpeed - unsupported) / _up.Give;
        float impulse = MathF.Max(0, MathF.Max(sprung, stopped));
        _up.Push(impulse - Impulse, ref motion);
        Impulse = impulse;
    }
}
