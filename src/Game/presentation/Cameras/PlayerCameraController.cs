/*
 * Sets up the rig and carries the calls that steer it. InitController has to run before the rig
 * can film, because it switches on the mode's cameras and has them counted into HasViews. After
 * that, stages arrive through Film and go out as triggers on the switched camera, while the frame
 * step writes isClimp, whose setter fires a trigger of its own. Run3rdTrigger is static, so the
 * driving view chosen last is shared by every rig until InitController resets it.
 */
using Hangtime.Engine.CameraRig;

/// <summary>
/// The rig of virtual cameras around the player's car: a switched camera picks the view by trigger, only the views of
/// the level's mode are on, a climbing view takes over on steep ground, the orbiting view swings back behind a fast
/// car, and a camera rides a dolly past the wreck.
/// </summary>
public sealed partial class PlayerCameraController : CameraControllerBase
{
    public const string FirstTrigger = "1st", FlyTrigger = "Fly", WinTrigger = "Win", DieTrigger = "Die";

    public static string Run3rdTrigger = "3rdFree";

    public SwitchedCamera? animator;
    public SwitchedCamera? drivenCamera;
    public PlayerTargetGroupController? targetGroup;
    public List<ModeCamera> modeCameras = [];
    public VirtualCamera[] RunCameras = [];
    public SmoothPath? dieCamPath;
    public VirtualCamera? dieCamera;
    public PlayerControllerBase? player;
    public VirtualCamera? flyCamera;
    public bool autoChangeCamera;
    public CameraUpdate? manualCameraUpdate;
    public GameMode gameMode;
    public LayerMask groundLayer;
    public bool _isClimp;
    public CameraPositionInfo flyCameraPositionInfo;
    public string run3rd = "3rd";
    public string run3rdfree = "3rdFree";
    public string run3rdClimp = "3rdClimp";
    public VirtualCamera? run3rdOrbital;
    public OrbitBody? orbitalBody;
    public Vector3 followOffset = new(0, 2.2f, -6.5f);
    public float onAirLeft = 1;
    public float onAirTime = 1;
    public float changeCameraAngle = 40;
    public Tween? dieCamTween;
    public float timeFly = 0.5f;
    public float timeLeft = 0.5f;
    public RayHit hit;
    public float groundCheckDistance = 4;

    public bool isClimp
    {
        get => _isClimp;
        set
        {
            // The frame step writes this repeatedly, so only a change of value may go on to fire a
            // trigger.
            if (value == _isClimp)
            {
                onAirLeft = onAirTime;
                return;
            }

            _isClimp = value;
            // This brings the target weights of both road points to zero, so that a climbing view
            // stops aiming at the road ahead.
            targetGroup?.forcePlayer = value;
            // The trigger goes straight to the switched camera, so lastState and currentState do
            // not record the climbing view.
            animator?.SetTrigger(value ? run3rdClimp : Run3rdTrigger);
        }
    }

    public override void InitController(GameMode mode)
    {
        gameMode = mode;
        ActiveCamerasByMode(mode);
        // The reset must precede CountViews, which looks this trigger up in drivingViews to find
        // where the camera key starts stepping.
        Run3rdTrigger = run3rdfree;
        CountViews();
        if (flyCamera is not null)
        {
            flyCameraPositionInfo = new CameraPositionInfo
            {
                offset = (flyCamera.Body as FollowBody)?.Offset ?? Vector3.Zero,
                trackOffset = (flyCamera.Aim as LookAtAim)?.TrackedOffset ?? Vector3.Zero,
                rotation = flyCamera.Transform.Rotation,
            };
        }
    }

    public override void SetTargetFollow(Transform tf) => drivenCamera?.Follow = tf;

    public override void SetTargetLookat(Transform tf, int index, bool isGroupTrack, float trackDistance)
    {
        if (targetGroup is null || drivenCamera is null)
            return;

        TargetGroup.Member[] slots = targetGroup.targets;
        // An index outside the slots skips only this assignment; the tracking and distance below
        // still apply.
        if (index >= 0 && index < slots.Length)
            slots[index].Target = tf;
        // The setter refills slots 1 and 2 with the road points, or empties them, so a target
        // assigned above survives only in another slot.
        targetGroup.isUpdate = isGroupTrack;
        drivenCamera.LookAt = isGroupTrack ? targetGroup.Transform : tf;
        if (trackDistance > 0)
            targetGroup.trackDistance = trackDistance;
        if (isGroupTrack)
            targetGroup.SetTargetPoint(true);
    }

    public override void SetPriorty(int value) => drivenCamera?.Priority = value;

    public override void SetTrigger(string name)
    {
        (lastState, currentState) = (currentState, name);
        animator?.SetTrigger(name);
    }

    public override void SetForcusTarget()
    {
        foreach (VirtualCamera camera in RunCameras)
            ForceTarget(camera);
    }

    public void ForceTarget(VirtualCamera camera)
    {
        if (orbitalBody is null)
            return;

        orbitalBody.Offset = followOffset;
        // The offset is in the target's own space: with the default, an unturned, unscaled target
        // at (10, 0, 0) puts the camera at (10, 2.2, -6.5).
        if (camera.FollowTarget is { } target)
            camera.ForcePose(target.PointToWorld(followOffset), target.Rotation);
    }

    /// <summary>
    /// Leaves lastState equal to currentState, where SetTrigger keeps the previous state in it.
    /// Without a switched camera neither changes, though a positive priority has already been
    /// applied; zero or less keeps the present priority.
    /// </summary>
    public void SetTriggerState(string state, int priority)
    {
        if (priority > 0)
            SetPriorty(priority);
        if (animator is null)
            return;

        currentState = state;
        animator.SetTrigger(state);
        lastState = state;
    }

    public void Camera1st(int priority) => SetTriggerState(FirstTrigger, priority);

    public void Camera3rd(int priority) => SetTriggerState(run3rd, priority);

    public void CameraFly(int priority) => SetTriggerState(FlyTrigger, priority);

    public void CameraWin(int priority) => SetTriggerState(WinTrigger, priority);

    public void CameraClimp(int priority) => SetTriggerState(run3rdClimp, priority);

    public void ResetTrigger(string state) => animator?.ResetTrigger(state);

    public void ResetTriggerRun() => animator?.ResetTrigger(run3rd);

    /// <summary>Rides the wreck camera once along its path, laid where the rig was looking.</summary>
    public void SetCameraDiePath(float duration)
    {
        if (dieCamPath is null || dieCamera?.Body is not DollyBody dolly)
            return;

        // The path is moved once, and not turned, so the ride stays where the subject was even if
        // the wreck slides on.
        if (drivenCamera?.LookTarget is { } subject)
            dieCamPath.Transform.Position = subject.Position;
        // A ride still running would go on writing the same dolly position as the new one.
        dieCamTween?.Stop();
        dolly.Position = 0;
        dieCamTween = Tween.Between(0, 1, duration, at => dolly.Position = at).Eased(Ease.Linear).Of(this);
    }

    public void ResetFlyCamera()
    {
        // The offset is added along world axes, whichever way the target faces: a target at (5, 1,
        // 0) with offset (0, 3, -8) gives (5, 4, -8).
        if (flyCamera?.FollowTarget is { } target)
            flyCamera.ForcePose(target.Position + flyCameraPositionInfo.offset, flyCameraPositionInfo.rotation);
    }

    /// <summary>Switches on only the views that a mode films with.</summary>
    public void ActiveCamerasByMode(GameMode mode)
    {
        if (drivenCamera is null)
            return;

        // All direct child cameras go off before the mode's own go on, so a camera listed for
        // several modes still ends up on.
        foreach (Transform child in drivenCamera.Transform.Children)
        {
            if (child.Owner.Get<VirtualCamera>() is not { } camera)
                continue;

            camera.Standby = StandbyUpdate.Never;
            child.Owner.Active = false;
        }

        foreach (ModeCamera entry in modeCameras)
        {
            if (entry.mode != mode)
                continue;

            foreach (VirtualCamera camera in entry.activeCameras)
            {
                camera.Standby = StandbyUpdate.InTurns;
                camera.Owner.Active = true;
            }
        }
    }

    protected override void OnCreate()
    {
        drivenCamera?.Follow = targetGroup?.Transform;
        drivenCamera?.LookAt = targetGroup?.Transform;
        // With another kind of body this stays null, and then the drag, the swing behind the car
        // and ForceTarget do nothing.
        orbitalBody = run3rdOrbital?.Body as OrbitBody;
    }
}
