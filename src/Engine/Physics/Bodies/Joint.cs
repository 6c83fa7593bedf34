using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Hangtime.Engine.Physics;

public enum JointKind
{
    /// <summary>Turns about the axis, like a pendulum.</summary>
    Hinge,

    /// <summary>Moves along the axis, like a piston.</summary>
    Slide,
}

/// <summary>
/// Ties the body on its object to another body, or to the world. It takes hold in the first step that finds both in
/// play, as they stand then, and two bodies that are tied do not collide.
/// </summary>
public sealed class Joint : Component
{
    private Constraint? _place;
    private Constraint? _angle;

    public JointKind Kind { get; init; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>The point of this object that is held, in its own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>How far a slide can go along its axis from the other anchor, in metres.</summary>
    public (float Min, float Max) Travel { get; init; } = (float.NegativeInfinity, float.PositiveInfinity);

    /// <summary>Null ties the body to the world.</summary>
    public Body? Other
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    /// <summary>Where the anchor is held, in the other's space. Null holds it wherever it is to begin with.</summary>
    public Vector3? OtherAnchor
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    internal static bool Ties(RigidBody a, RigidBody b)
    {
        foreach (Constraint tie in a.Constraints)
        {
            if (tie.Body1 == b || tie.Body2 == b)
                return true;
        }

        return false;
    }

    internal void TakeHold()
    {
        if (_place is { IsValid: true } || Other is { IsRunning: false })
            return;
        if (Owner.Get<Body>() is not { IsRunning: true } body || (body.Kinematic && Other is not { Kinematic: false }))
            return;

        RigidBody own = body.Rigid, other = Other?.Rigid ?? own.World.NullBody;
        Vector3 axis = Transform.DirectionToWorld(Axis).Unit, anchor = Transform.PointToWorld(Anchor);
        Vector3 held = OtherAnchor is { } point ? Other?.Transform.PointToWorld(point) ?? point : anchor;
        if (Kind == JointKind.Hinge)
        {
            Tie<BallSocket>(out _place, other, own).Initialize(anchor);
            ((BallSocket)_place).Anchor1 = held;
            Tie<HingeAngle>(out _angle, other, own).Initialize(axis, AngularLimit.Full);
        }
        else
        {
            var travel = new LinearLimit(Travel.Min, Travel.Max);
            Tie<PointOnLine>(out _place, other, own).Initialize(axis, held, anchor, travel);
            Tie<FixedAngle>(out _angle, other, own).Initialize();
        }
    }

    protected override void OnEnable() => Simulation.Joints.Add(this);

    protected override void OnDisable()
    {
        Release();
        Simulation.Joints.Remove(this);
    }

    private static T Tie<T>(out Constraint kept, RigidBody first, RigidBody second)
        where T : Constraint, new()
    {
        T tie = first.World.CreateConstraint<T>(first, second);
        kept = tie;
        return tie;
    }

    private void Release()
    {
        foreach (Constraint? tie in (ReadOnlySpan<Constraint?>)[_place, _angle])
        {
            if (tie is { IsValid: true })
                tie.Body1.World.Remove(tie);
        }

        _place = _angle = null;
    }
}
