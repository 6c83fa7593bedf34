/// <summary>The camera that follows the player's car, in one of six modes.</summary>
public sealed class FollowCamera : Component
{
    public required Camera thisCam;

    /// <summary>Holds the camera in the modes in which it is not fixed to anything else.</summary>
    public required Transform pivot;

    public CameraMode cameraMode;
    public CarController? playerCar;
    public HoodCamera? hoodCam;
    public WheelCamera? wheelCam;
    public FixedCamera? fixedCam;
    public CinematicCamera? cinematicCam;

    /// <summary>Fits the third-person distance and height to the size of the car.</summary>
    public bool TPSAutoFocus = true;

    public float TPSDistance = 6;
    public float TPSHeight = 2;
    public float TPSMinimumFOV = 55;
    public Vector3 TPSStartRotation;
    public float hoodCameraFOV = 65;
    public float minimumOrtSize = 12;
    public float targetFieldOfView = 60;
    public float tilt, zoom, orbitX, orbitY;
    public bool occluded;

    public enum CameraMode
    {
        TPS,
        FPS,
        WHEEL,
        FIXED,
        CINEMATIC,
        TOP,
    }

    public void SetTarget(SceneObject target)
    {
        playerCar = target.Get<CarController>();
        if (playerCar is null)
            return;

        if (TPSAutoFocus && Owner.InPlay)
            Run(AutoFocus(playerCar));
        (hoodCam, wheelCam) = (target.GetBelow<HoodCamera>(), target.GetBelow<WheelCamera>());
        (fixedCam, cinematicCam) = (World.Find<FixedCamera>(), World.Find<CinematicCamera>());
        fixedCam?.canTrackNow = false;
    }

    public void ChangeCamera()
    {
        cameraMode = cameraMode == CameraMode.TOP ? CameraMode.TPS : cameraMode + 1;
        ResetCamera();
    }

    public void ResetCamera()
    {
        Component? mount = cameraMode switch
        {
            CameraMode.FPS => hoodCam,
            CameraMode.WHEEL => wheelCam,
            CameraMode.FIXED => fixedCam,
            CameraMode.CINEMATIC => cinematicCam,
            _ => null,
        };
        thisCam.Transform.MoveUnder(mount.IfAlive()?.Transform ?? pivot);
        thisCam.Owner.At(Vector3.Zero).Turned(Quaternion.Identity);
        pivot.Owner.At(Vector3.Zero).Turned(Quaternion.Identity);
        (tilt, zoom, orbitX, orbitY) = (0, 0, TPSStartRotation.Y, TPSStartRotation.X);
        thisCam.Orthographic = occluded = false;

        switch (cameraMode)
        {
            case CameraMode.TPS:
                targetFieldOfView = TPSMinimumFOV;
                break;
            case CameraMode.FPS:
                targetFieldOfView = hoodCameraFOV;
                break;
            case CameraMode.FIXED:
                targetFieldOfView = 60;
                fixedCam?.timer = 0;
                fixedCam?.canTrackNow = true;
                break;
            case CameraMode.TOP:
                thisCam.HalfHeight = minimumOrtSize;
                Transform.Position = playerCar.IfAlive()?.Transform.Position ?? Transform.Position;
                break;
        }
    }

    private IEnumerator<Wait> AutoFocus(CarController car)
    {
        yield return Wait.EndOfFrame;
        Vector3 size = car.damage.meshFilters.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds)).Size;
        (TPSDistance, TPSHeight) = (size.Z * 1.4f, size.Y + 0.8f);
    }
}
