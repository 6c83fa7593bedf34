namespace Hangtime.Engine.Physics;

// A move differs from a teleport in being drawn smoothly and, for a kinematic body, in having a velocity, with which
// it carries and pushes other things. A kinematic body whose transform changes time after time is moving too.
public sealed partial class Body
{
    // In metres: a transform that leaps further at once has been put somewhere else, however it moved before.
    private const float LongestStride = 4;

    private Vector3? _goalPosition;
    private Quaternion? _goalRotation;
    private (bool InStep, int Number) _lastLed = (false, int.MinValue);
    private bool _travelling;
    private bool _ledByFrames;
    private Pose _framePose;
    private Motion _drift;

    private Pose Goal
    {
        get => new(_goalPosition ?? _pose.Position, _goalRotation ?? _pose.Rotation);
        set => (_goalPosition, _goalRotation) = (value.Position, value.Rotation);
    }

    /// <summary>Moves the body there in the course of the next physics step.</summary>
    public void MoveTo(Vector3 position)
    {
        BeginMove();
        _goalPosition = position.HasFiniteParts ? position : null;
    }

    /// <summary>Turns the body in the next physics step: a free one about its centre of mass.</summary>
    public void TurnTo(Quaternion rotation)
    {
        BeginMove();
        _goalRotation = rotation.LengthSquared() > 0 ? Quaternion.Normalize(rotation) : null;
    }

    /// <summary>
    /// Frames and steps do not keep time with each other. Heading for each frame's pose would start and stop the body
    /// by turns and shake off its load, so the steps continue the motion that the last two frames showed.
    /// </summary>
    internal void EndFrame()
    {
        NoticeMove();
        if (!Kinematic || Clock.Delta == 0)
            return;

        if (_ledByFrames)
        {
            _drift = _framePose == _shownWorld ? default : Motion.Between(_framePose, _shownWorld, Clock.Delta);
            Goal = _drift.Carry(_shownWorld, -Clock.StepBlend * Clock.PhysicsStep);
        }

        _framePose = _shownWorld;
    }

    private void BeginMove()
    {
        NoticeMove();
        (_ledByFrames, _drift) = (false, default);
        Wake();
    }

    private void ForgetMoves() => (_goalPosition, _goalRotation, _ledByFrames, _drift) = (null, null, false, default);

    private void Lead(in Pose pose)
    {
        (bool InStep, int Number) now = Clock.InPhysicsStep ? (true, Simulation.StepCount) : (false, Clock.Frame);
        if (now != _lastLed)
            _travelling = _lastLed == (now.InStep, now.Number - 1);
        _lastLed = now;

        if (_travelling && Vector3.Distance(pose.Position, _shownWorld.Position) < LongestStride)
            (Goal, _ledByFrames) = (pose, !now.InStep);
        else
            Teleport(pose);
    }

    private void PlanKinematicMove(float seconds)
    {
        if (_drift != default)
            Goal = _drift.Carry(Goal, seconds);

        Pose goal = Goal;
        _motion = goal == _pose
            ? default
            : Motion.Between(Pose.Of(Rigid), goal with { Position = goal.PointToWorld(_centre) }, seconds);
        if (_motion != default)
            Wake();
    }

    private void MakeFreeMove()
    {
        if (_goalRotation is { } rotation)
            Rigid.Orientation = rotation;
        if (_goalPosition is not null)
            Rigid.Position = Goal.PointToWorld(_centre);
        ForgetMoves();
    }
}
