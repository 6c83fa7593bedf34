using Jitter2.Dynamics;

namespace Hangtime.Engine.Physics;

// Gravity, pushes and damping are applied here and not by the solver, which would apply them a step late: the wheels
// can hold a car dead still only if they know of every force beforehand.
public sealed partial class Body
{
    private bool _disturbed;
    private bool _roused;
    private bool _pushing;

    /// <summary>The motion with which the body entered the solver, before any contact changed it.</summary>
    internal Motion Approach { get; private set; }

    /// <summary>Whether the body took part in the last step.</summary>
    internal bool IsStirring { get; private set; }

    internal void PlanMoves(float seconds)
    {
        _previous = _pose;
        _hasStepped = true;
        if (Kinematic)
            PlanKinematicMove(seconds);
        else
            MakeFreeMove();

        if (Wheels.Count > 0)
            Wake();
    }

    /// <summary>
    /// Applies the forces and works out the wheels. With the pushes held back, the wheels touch nothing but the body
    /// itself, so that bodies with wheels can be worked out side by side; <see cref="PushBack"/> then follows, in turn.
    /// </summary>
    internal void Accelerate(float seconds, bool holdPushes = false)
    {
        IsStirring = !IsAsleep;
        (_roused, _disturbed) = (_disturbed, false);
        Approach = Kinematic || !IsStirring ? _motion : Accelerated(seconds);
        ref RigidBodyData data = ref Rigid.Data;
        (data.Velocity, data.AngularVelocity) = (Approach.Velocity, Approach.Spin);
        if (!holdPushes)
            PushBack();
    }

    /// <summary>The pushes of the wheels on what they stand on, held back by <see cref="Accelerate"/>.</summary>
    internal void PushBack()
    {
        if (_pushing)
            WheelSolver.PushBack(this);
        _pushing = false;
    }

    internal void TakeResult()
    {
        IsStirring |= Rigid.IsActive;
        if (!IsStirring)
            return;

        // The solver decides a step ahead who goes to sleep, and cannot be talked out of it. The move is made up for.
        if (_roused && !Rigid.IsActive)
        {
            _motion = Approach;
            Wake();
            return;
        }

        if (Kinematic)
        {
            // Exactly the goal, since whoever moves the body may be waiting for it to arrive.
            _pose = Goal;
            if (_drift == default)
                (_goalPosition, _goalRotation) = (null, null);
            return;
        }

        ref RigidBodyData data = ref Rigid.Data;
        Quaternion rotation = data.Orientation;
        _pose = new Pose((Vector3)data.Position - rotation * _centre, rotation);
        Vector3 spin = data.AngularVelocity;
        _motion = data.IsActive ? new Motion(data.Velocity, spin.Limited(SpinLimit)) : default;
    }

    private Motion Accelerated(float seconds)
    {
        var response = new Response(Mass, _inertia, Rigid.Orientation, Locks);
        Motion pushed = response.To(_impulse, _angularImpulse);
        (_impulse, _angularImpulse) = (default, default);

        Vector3 fall = UsesGravity ? PhysicsWorld.Gravity * seconds : Vector3.Zero;
        Motion motion = response.Allowed(new Motion(
            (_motion.Velocity + pushed.Velocity + fall) / (1 + Damping * seconds),
            (_motion.Spin + pushed.Spin) / (1 + SpinDamping * seconds)));
        if (Wheels.Count > 0)
        {
            WheelSolver.Solve(this, response, ref motion, seconds);
            _pushing = true;
        }

        return motion with { Spin = motion.Spin.Limited(SpinLimit) };
    }
}
