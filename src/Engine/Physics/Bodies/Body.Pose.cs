namespace Hangtime.Engine.Physics;

// The body keeps the true pose. The transform shows it during physics steps, and in frames a blend of the last two.
// Whatever else turns up in the transform was put there by the game, and is taken over.
public sealed partial class Body
{
    // Moving to another parent rounds the world pose by less than this, in metres and in degrees.
    private const float Rounding = 0.01f;

    private Pose _pose;
    private Pose _previous;
    private Pose _shown;
    private Pose _shownWorld;
    private Pose _shownLocal;
    private Transform? _shownParent;
    private int _shownRevision;
    private bool _hasStepped;

    /// <summary>
    /// Where the body truly is, even in a frame. Setting it is a teleport, as is moving the transform.
    /// </summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Place(value, Rotation);
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Place(Position, value);
    }

    internal Pose Pose
    {
        get
        {
            NoticeMove();
            return _rigid is null ? Pose.Of(Transform) : _pose;
        }
    }

    private Pose LocalPose => new(Transform.LocalPosition, Transform.LocalRotation);

    /// <summary>Teleports the body. It keeps its velocity.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        Transform.Place(position, rotation);
        if (_rigid is null)
            return;

        Teleport(new Pose(position, Quaternion.Normalize(rotation)));
        MarkShown();
    }

    /// <summary>Takes over what the game has done to the transform since it was last shown.</summary>
    internal void NoticeMove()
    {
        if (_rigid is null || Transform.Revision == _shownRevision)
            return;

        Pose now = Pose.Of(Transform);
        (bool moved, bool turned) = ChangesTo(now);
        var wanted = new Pose(moved ? now.Position : _pose.Position, turned ? now.Rotation : _pose.Rotation);
        if (moved || turned)
        {
            if (Kinematic)
                Lead(now);
            else
                Teleport(wanted);
        }

        MarkShown();
        _shown = now;
    }

    /// <returns>Whether the transform had to change, which disturbs the bodies below it.</returns>
    internal bool Show(float blend)
    {
        Pose pose = blend < 1 ? Pose.Blend(_previous, _pose, blend) : _pose;
        if (_ledByFrames || (pose == _shown && Transform.Revision == _shownRevision))
            return false;

        Transform.Place(pose.Position, pose.Rotation);
        MarkShown();
        _shown = pose;
        return true;
    }

    private (bool Moved, bool Turned) ChangesTo(in Pose now)
    {
        if (Transform.Parent != _shownParent)
        {
            return (Vector3.Distance(now.Position, _shownWorld.Position) > Rounding,
                now.Rotation.AngleTo(_shownWorld.Rotation) > Rounding);
        }

        // Once it is on its way, a free body is not dragged by its parent: the floor of a lift already carries it.
        (Pose current, Pose shown) = Kinematic || !_hasStepped ? (now, _shownWorld) : (LocalPose, _shownLocal);
        return (current.Position != shown.Position, current.Rotation != shown.Rotation);
    }

    private void MarkShown() => (_shownWorld, _shownLocal, _shownParent, _shownRevision) =
        (Pose.Of(Transform), LocalPose, Transform.Parent, Transform.Revision);

    private void Teleport(in Pose pose)
    {
        if (!pose.Position.HasFiniteParts || !float.IsFinite(pose.Rotation.LengthSquared()))
            return;

        _previous = _pose = _shown = pose;
        ForgetMoves();
        PlaceRigid(pose);
        foreach (PhysicsWheel wheel in Wheels)
            wheel.Restart();
    }

    private void PlaceRigid(in Pose pose)
    {
        Rigid.Orientation = pose.Rotation;
        Rigid.Position = pose.PointToWorld(_centre);
        Wake();
    }
}
