namespace Hangtime.Engine.Physics;

public sealed partial class PhysicsWheel
{
    // The cosine of the steepest slope, against the wheel's own up, that is still ground and not a wall.
    private const float SteepestGround = 0.3f;

    // In m/s: how fast a wheel that has left the ground is seen to drop.
    private const float DroopSpeed = 2;

    private Body? _body;
    private RayHit _found;
    private Pose _foundFrom;
    private bool _restarted;
    private Suspension _suspension;
    private Tyre _tyre;

    /// <summary>Where the wheel is mounted, along the body's axes.</summary>
    internal Vector3 Mount { get; private set; }

    internal ref readonly Suspension Suspension => ref _suspension;

    private bool IsOff => Transform.WorldScale == Vector3.Zero;

    private float Length => _found.Collider is null ? float.PositiveInfinity : _found.Distance - Radius;

    internal void Restart() => (_restarted, _foundFrom) = (true, default);

    internal void FindBody()
    {
        Body? body = Body.Carrying(Owner);
        if (body != _body)
        {
            _body?.Wheels.Remove(this);
            body?.Wheels.Add(this);
            _body = body;
            Restart();
        }

        if (body is not null)
            Mount = body.Pose.PointToLocal(Transform.Position);
    }

    /// <summary>Sets up this step's work, and gives the body the last step's impulses as a first guess.</summary>
    internal void Prepare(Body body, in Response response, float sprungMass, ref Motion motion, float seconds)
    {
        if (_foundFrom != Pose.Of(Transform) || _found.Collider is { IsAttached: false } || IsOff)
            FeelForGround(body, seconds);

        Vector3 normal = _found.Normal, forward = RollingDirection(), arm = _found.Point - (Vector3)body.Rigid.Position;
        Vector3 ground = _found.Collider?.Holder?.VelocityAt(_found.Point) ?? Vector3.Zero;
        if (_restarted)
        {
            (_suspension, _tyre, _restarted) = (default, default, false);
            _spin = Vector3.Dot(body.Velocity - ground, Transform.Forward) / Radius;
        }

        _tyre.Prepare(this, _spin, seconds);
        if (_found.Collider is null)
        {
            _suspension = default;
            _tyre.Lift();
            return;
        }

        float weight = sprungMass * PhysicsWorld.Gravity.Length();
        float room = Length * Vector3.Dot(normal, Transform.Up);
        float rise = RiseAhead((motion.At(arm) - ground).OnPlane(normal) * seconds);
        _suspension.Prepare(new Lever(normal, arm, ground, response), ref motion);
        _suspension.SetBumpStop(room, rise, seconds);
        _suspension.SetSpring(
            Length <= SuspensionDistance, weight + Spring * (RestLength - Length), Spring, Damper, seconds);
        _tyre.Stand(
            new Lever(forward, arm, ground, response),
            new Lever(Vector3.Cross(normal, forward), arm, ground, response),
            body.Mass * PhysicsWorld.Gravity.Length() * seconds,
            ref motion);
    }

    internal void Solve(ref Motion motion)
    {
        if (_found.Collider is null)
            return;

        _suspension.Solve(ref motion);
        _tyre.Solve(_suspension.Impulse, ref motion);
    }

    // The ground was taken to be immovable. Something far lighter than the car would be shot away by the full reaction.
    internal void PushBack(Body body)
    {
        if (_found.Collider?.Holder is not { Kinematic: false } ground)
            return;

        Vector3 impulse = _found.Normal * _suspension.Impulse + _tyre.Impulse;
        ground.PushAt(-impulse * MathF.Min(1, ground.Mass / body.Mass), _found.Point, ForceKind.Impulse);
    }

    /// <summary>
    /// Looks at the ground from where the body has got to, so that the game never reads a stale contact.
    /// </summary>
    internal void EndStep(float seconds)
    {
        if (_body is null || _body.Kinematic || IsOff)
            (_suspension, _tyre, _restarted) = (default, default, true);

        _spin = _tyre.Spin;
        _rolledInStep = _spin * seconds;
        _roll = Scalar.Wrap(_roll + _rolledInStep, MathF.Tau);
        if (_body is null)
        {
            Ground = default;
            return;
        }

        FeelForGround(_body, seconds);
        float drop = Scalar.Clamp(Length, -Radius / 2, SuspensionDistance);
        _previousDrop = float.IsNaN(_drop) ? drop : _drop;
        _drop = Length <= SuspensionDistance ? drop : MathF.Min(drop, _previousDrop + DroopSpeed * seconds);
        Ground = Length > SuspensionDistance ? default : new WheelContact
        {
            Collider = _found.Collider,
            Point = _found.Point,
            Normal = _found.Normal,
            Forward = RollingDirection(),
            Load = _suspension.Impulse / seconds,
            ForwardSlip = _tyre.Slip.X,
            SidewaysSlip = _tyre.Slip.Y,
        };
    }

    private Vector3 RollingDirection()
    {
        Vector3 axle = Transform.DirectionToWorld(new Vector3(Scalar.Cos(SteerAngle), 0, -Scalar.Sin(SteerAngle)));
        return Vector3.Cross(axle, _found.Normal).Unit;
    }

    // The ray reaches as much further as the wheel can go in a step, so that the bump stop is ready for a landing.
    private void FeelForGround(Body body, float seconds)
    {
        _foundFrom = Pose.Of(Transform);
        float reach = Radius + SuspensionDistance + body.VelocityAt(Transform.Position).Length() * seconds;
        _found = IsOff ? default : GroundBelow(Transform.Position, reach);
    }

    private RayHit GroundBelow(Vector3 origin, float reach) =>
        PhysicsWorld.CastWheel(new Ray(origin, -Transform.Up), reach, Owner.Layer, out RayHit hit)
        && Vector3.Dot(hit.Normal, Transform.Up) > SteepestGround
            ? hit
            : default;

    /// <summary>
    /// How far the ground curves up over the stretch that the wheel is about to cover. Meeting a loop or a ramp only
    /// after sinking into it would cost speed at every step. A kerb does not count: it would throw the car in the air.
    /// </summary>
    private float RiseAhead(Vector3 stretch)
    {
        RayHit ahead = stretch.Length() < Radius / 2
            ? default
            : GroundBelow(Transform.Position + stretch, _found.Distance);
        if (ahead.Collider is null)
            return 0;

        float level = MathF.Max(Vector3.Dot(ahead.Normal, _found.Normal), SteepestGround);
        float slope = -Vector3.Dot(ahead.Normal, stretch) / level;
        return MathF.Max(0, MathF.Min(Vector3.Dot(ahead.Point - _found.Point, _found.Normal), slope));
    }
}
