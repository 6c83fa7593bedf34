using static FollowCamera;

/// <summary>
/// Switches the follow camera between the stages of a level. It sits on the follow camera's object, and it is the one
/// place that decides whether the follow camera moves the race camera or leaves it to a fly-over.
/// </summary>
public sealed partial class PlayerCameraManager : Component
{
    // On real time, so that a wreck in slow motion cuts to the cinematic view when it would at full speed.
    private const float SecondsBeforeCinematic = 3.5f;

    public FollowCamera? followCamera;
    public Vector3 cameraStartLocalPosition;
    public Quaternion cameraStartLocalRotation = Quaternion.Identity;

    private PlayerCameraStage _current;

    /// <summary>The manager of the running level; a later copy simply takes the place.</summary>
    public static PlayerCameraManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public PlayerCameraStage current
    {
        get => _current;
        set => ChangeStage(value);
    }

    /// <summary>Does nothing without a manager, or when the stage is already current and is not None.</summary>
    public static void SetStage(PlayerCameraStage stage) => instance?.ChangeStage(stage);

    /// <summary>What the scene binds to the player's car being pointed out: the rig's own targets, for one.</summary>
    public ActionList<CarController> onInit = new();

    /// <summary>Points the follow camera at the player's car, and tells whatever the scene bound.</summary>
    public static void Init(CarController carController)
    {
        if (instance is not { } manager)
            return;

        manager.followCamera.IfAlive()?.SetTarget(carController.Owner);
        manager.onInit.Invoke(carController);
    }

    protected override void OnCreate()
    {
        instance = this;
        followCamera = Owner.Get<FollowCamera>();
    }

    protected override void OnStart()
    {
        if (followCamera.IfAlive()?.thisCam.Transform is { } lens)
            (cameraStartLocalPosition, cameraStartLocalRotation) = (lens.LocalPosition, lens.LocalRotation);
    }

    private void ChangeStage(PlayerCameraStage stage)
    {
        if (stage == _current && stage != PlayerCameraStage.None)
            return;

        _current = stage;
        PlayerCameraController? rig = Rig;
        rig?.Film(stage);
        if (followCamera.IfAlive() is not { } follower)
            return;

        follower.Enabled = rig is null && stage is not (PlayerCameraStage.None or PlayerCameraStage.ViewMap);
        if (rig is not null)
            return;

        switch (stage)
        {
            case PlayerCameraStage.FirstPerson:
                Drive(follower, CameraMode.FPS);
                break;
            case PlayerCameraStage.ThirtPerson:
                Drive(follower, CameraMode.TPS);
                break;
            case PlayerCameraStage.Die or PlayerCameraStage.Victory:
                // Nothing cancels this: by the time it fires, a later stage has simply moved on.
                Tween.Delay(SecondsBeforeCinematic, () =>
                {
                    if (_current is PlayerCameraStage.Die or PlayerCameraStage.Victory)
                        follower.cameraMode = CameraMode.CINEMATIC;
                }).InRealTime().Of(this);
                break;
        }
    }

    private void Drive(FollowCamera follower, CameraMode mode)
    {
        follower.thisCam.Transform.LocalPosition = cameraStartLocalPosition;
        follower.thisCam.Transform.LocalRotation = cameraStartLocalRotation;
        follower.cameraMode = mode;
    }
}
