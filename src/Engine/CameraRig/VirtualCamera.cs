namespace Hangtime.Engine.CameraRig;

/// <summary>
/// A place a camera could film from: a body that stands it somewhere, an aim that turns it, and constraints that keep
/// it out of trouble. The director films through the enabled one of highest priority; the latest enabled wins a tie.
/// One under a <see cref="SwitchedCamera"/> takes part only through it.
/// </summary>
public class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Waiting = [];
    private bool _cut = true;

    /// <summary>The enabled virtual cameras that no switched camera holds, oldest first.</summary>
    public static IReadOnlyList<VirtualCamera> Candidates => Waiting;

    public int Priority { get; set; }

    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float ViewAngle { get; set; } = 60;

    public CameraBody? Body { get; set; }

    public CameraAim? Aim { get; set; }

    public List<CameraConstraint> Constraints { get; } = [];

    public StandbyUpdate Standby { get; set; } = StandbyUpdate.InTurns;

    /// <summary>Where it would film from, as of its last update.</summary>
    public CameraPose Pose { get; private set; }

    /// <summary>The switched camera that holds it, if any.</summary>
    public SwitchedCamera? Holder { get; private set; }

    /// <summary>What it follows: its own, or its holder's.</summary>
    public Transform? FollowTarget => Follow.IfAlive() ?? Holder?.FollowTarget;

    public Transform? LookTarget => LookAt.IfAlive() ?? Holder?.LookTarget;

    /// <summary>Makes the next update arrive at once, as after a teleport.</summary>
    public virtual void Cut() => _cut = true;

    /// <summary>Puts it at a pose now, from which its smoothing goes on.</summary>
    public void ForcePose(Vector3 position, Quaternion rotation)
    {
        Transform.Place(position, rotation);
        Pose = new CameraPose(position, rotation, ViewAngle);
    }

    /// <summary>Works out where it films from now.</summary>
    public virtual void Think(float seconds)
    {
        TargetGroup.Settle(FollowTarget);
        TargetGroup.Settle(LookTarget);

        Vector3 position = Body?.Place(this, Transform.Position, seconds, _cut) ?? Transform.Position;
        foreach (CameraConstraint constraint in Constraints)
            position = constraint.Adjust(this, position, seconds, _cut);
        Quaternion rotation = Aim?.Turn(this, position, Transform.Rotation, seconds, _cut) ?? Transform.Rotation;
        Transform.Place(position, rotation);
        Pose = new CameraPose(position, rotation, ViewAngle);
        _cut = false;
    }

    protected override void OnEnable()
    {
        Holder = Owner.Transform.Parent?.Owner.Get<SwitchedCamera>();
        if (Holder is null)
            Waiting.Add(this);
        _cut = true;
    }

    protected override void OnDisable() => Waiting.Remove(this);
}
