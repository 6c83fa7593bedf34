using Hangtime.Engine.CameraRig;

// When the rig films the race in place of the follow camera: the stages become its views, and the camera key steps
// through the driving views.
public sealed partial class PlayerCameraController
{
    private const float WreckRideSeconds = 3.5f;
    private const float TeleportMetres = 8;

    private int _view;
    private Vector3 _carWas;
    private float _carMoved;

    /// <summary>The driving views that the camera key steps through, in turn.</summary>
    public string[] drivingViews = ["3rdFree", "3rd", "1st"];

    /// <summary>The director that films through the rig, switched on only while the rig has the camera.</summary>
    public CameraDirector? director;

    /// <summary>Whether the rig has any view for the level's mode, and so takes the camera from the follow camera.</summary>
    public bool HasViews { get; private set; }

    /// <summary>Gives the rig the camera for a stage, or takes it away.</summary>
    public void Film(PlayerCameraStage stage)
    {
        bool filming = HasViews && stage is not (PlayerCameraStage.None or PlayerCameraStage.ViewMap);
        bool takesOver = filming && director is { Enabled: false };
        if (director is not null && director.Enabled != filming)
            director.Enabled = filming;

        // Taking the camera back from a fly-over is a cut: the countdown starts as the rig takes over, and a swoop from
        // wherever the flight ended would run under its first number.
        if (takesOver)
            director!.Cut();
        switch (stage)
        {
            case PlayerCameraStage.FirstPerson:
                SetTrigger(FirstTrigger);
                break;
            case PlayerCameraStage.ThirtPerson:
                SetTrigger(isClimp ? run3rdClimp : Run3rdTrigger);
                break;
            case PlayerCameraStage.Die:
                SetCameraDiePath(WreckRideSeconds);
                SetTrigger(DieTrigger);
                break;
            case PlayerCameraStage.Victory:
                SetTrigger(WinTrigger);
                break;
            case PlayerCameraStage.Fly:
                ResetFlyCamera();
                SetTrigger(FlyTrigger);
                break;
        }
    }

    /// <summary>The next driving view.</summary>
    public void ChangeView()
    {
        if (drivingViews.Length == 0)
            return;

        _view = (_view + 1) % drivingViews.Length;
        Run3rdTrigger = drivingViews[_view];
        if (!isClimp)
            SetTrigger(Run3rdTrigger);
    }

    /// <summary>
    /// Something put back on the track is cut to, not swept after: a jump far beyond its last frame's move is no drive.
    /// </summary>
    private void NoticeTeleport()
    {
        if (drivenCamera?.FollowTarget is not { } subject)
            return;

        Vector3 now = subject.Position;
        float moved = Vector3.Distance(now, _carWas);
        if (moved > TeleportMetres + 3 * _carMoved)
            director?.Cut();
        (_carWas, _carMoved) = (now, moved);
    }

    private void CountViews()
    {
        HasViews = false;
        foreach (ModeCamera entry in modeCameras)
            HasViews |= entry.mode == gameMode && entry.activeCameras.Count > 0;
        _view = Math.Max(Array.IndexOf(drivingViews, Run3rdTrigger), 0);
    }
}
