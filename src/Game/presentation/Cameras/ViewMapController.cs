using Hangtime.Engine.CameraRig;

/// <summary>
/// A scripted fly-over: a list of points, each a path that a cart rides while the camera rides the cart. It is known
/// to the map camera by its id for as long as it is enabled, and plays its points once each time it is flown.
/// </summary>
public sealed partial class ViewMapController : Component
{
    private const float UsualSpeed = 5;

    public string id = PlayerCameraManager.IntroFlyOver;
    public List<ViewMapPoint> points = [];
    public CustomDollyCart? cart;
    public bool isLoop;

    public IEnumerator<Wait> IEStartView(Transform camera)
    {
        isLoop = false;
        if (cart.IfAlive() is null)
            yield break;

        for (int i = 0; i < points.Count; i++)
        {
            ViewMapPoint point = points[i];
            if (point.delayBefore > 0)
                yield return Wait.Seconds(point.delayBefore);
            yield return Wait.For(DoUpdateTracker(point, camera));
            if (point.delayAfter > 0)
                yield return Wait.Seconds(point.delayAfter);
        }
    }

    /// <summary>Rides one point's path from its start to its end, with the camera on the cart.</summary>
    public IEnumerator<Wait> DoUpdateTracker(ViewMapPoint track, Transform cameraTransform)
    {
        if (cart.IfAlive() is not { } rider || track.path.IfAlive() is not { } path)
            yield break;

        (rider.path, rider.speed) = (path, track.speed > 0 ? track.speed : UsualSpeed);
        rider.Owner.Active = true;

        // Placed at once, or the camera would spend a frame wherever the cart was left by the last point.
        rider.SetCartPosition(0);
        cameraTransform.Place(path.PositionAt(0, rider.positionUnits), path.OrientationAt(0, rider.positionUnits));

        // The camera goes along to where the cart arrives too, or it would come to rest a frame short of the end.
        while (true)
        {
            bool riding = IsRiding(rider, path);
            Vector3 look = track.useLookMovingDirection ? rider.Transform.Forward : cameraTransform.Forward;
            if (track.uselookAtPoint && track.lookAtPoint.IfAlive() is { } target)
                look = (target.Position - cameraTransform.Position).Unit;
            cameraTransform.Place(
                rider.Transform.Position, look == Vector3.Zero ? cameraTransform.Rotation : Quaternion.Facing(look));
            if (!riding)
                yield break;
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate() => cart ??= Owner.GetBelow<CustomDollyCart>(evenInactive: true);

    protected override void OnEnable()
    {
        cart.IfAlive()?.Owner.Active = false;
        MapCameraController.SetViewMap(id, this);
    }

    protected override void OnDisable()
    {
        MapCameraController.RemoveViewMap(id);
        StopRoutines();
    }

    // A ride measured in points has no length to cover, and a loop measured in metres never comes to an end.
    private static bool IsRiding(CustomDollyCart rider, SmoothPath path) => rider.positionUnits switch
    {
        PathUnit.Normalized => rider.position < 1,
        PathUnit.Distance => rider.position < path.Length,
        _ => false,
    };
}
