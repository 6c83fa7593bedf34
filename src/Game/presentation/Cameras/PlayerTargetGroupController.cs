/*
 * Keeps two route points ahead of the car as weighted members of the target group. Setting
 * isUpdate fills or empties slots 1 and 2; while it is on and the player runs, each frame calls
 * SetTargetPoint, which works out distances and finish fade and passes each filled slot to
 * UpdatePoint. UpdatePoint reads the car's height from playerAimPoint, so that has to be set
 * first.
 */
using Hangtime.Engine.CameraRig;

/// <summary>
/// The rig's target group: the player's car and two points on the road ahead, one and two look-ahead distances on, so
/// that the camera looks where the road goes. Their weights fall away in bends, in the air and before the finish.
/// </summary>
public sealed partial class PlayerTargetGroupController : Component
{
    public required TargetGroup targetGroup;
    public PlayerControllerBase? player;
    public TrackPoint[] trackPoints = [new(), new()];
    public float fowardDistance = 10;
    public bool _isUpdate;
    public float maxOffsetUp = 3;
    public float maxOffsetDown = 3;
    public bool forcePlayer;
    public float trackDistance = 20;
    public WayPointContainer? wayPoint;
    public WayPointContainer.RoutePoint point1, point2;
    public Vector3 playerAimPoint;
    public Vector3[] targetPointPostion = [];

    public new Transform Transform => targetGroup.Transform;

    public TargetGroup.Member[] targets => targetGroup.Members;

    public bool isUpdate
    {
        get => _isUpdate;
        set
        {
            _isUpdate = value;
            // Slot 0 is left alone, and slot n takes trackPoints[n - 1]. A null target also makes
            // SetTargetPoint pass the slot by.
            for (int slot = 1; slot <= 2 && slot < targets.Length; slot++)
                targets[slot].Target = value ? trackPoints[slot - 1].point : null;
        }
    }

    public void SetTargetPoint(bool skipLeft)
    {
        if (player?.pointController is not { } tracker || wayPoint is null || player.carController is not { } car)
            return;

        float d = tracker.currentDistance, d1 = d + trackDistance, d2 = d + 2 * trackDistance;
        float w1 = 1, w2 = 1;
        if (!wayPoint.isLoopPath)
        {
            // Each weight fades over the last trackDistance before the finish. With a total of
            // 1000, a distance of 970 and a spacing of 20, the points lie at 990 and 1000 and the
            // weights are 0.5 and 0.
            float total = wayPoint.length * GameplayController.modeData.lap;
            (d1, d2) = (MathF.Min(d1, total), MathF.Min(d2, total));
            (w1, w2) = (Scalar.Clamp01((total - d1) / trackDistance), Scalar.Clamp01((total - d2) / trackDistance));
        }

        // These are only the weights aimed for; UpdatePoint eases toward them, so a short hop does
        // not snap the view.
        if (forcePlayer || !car.anyGrounded)
            w1 = w2 = 0;

        (point1, point2) = (wayPoint.GetRoutePoint(d1), wayPoint.GetRoutePoint(d2));
        playerAimPoint = car.rigid.Position;
        if (targets.Length > 1 && targets[1].Target is not null)
            targets[1] = UpdatePoint(targets[1], trackPoints[0], point1, w1, tracker.angleToTargetPoint, skipLeft);
        if (targets.Length > 2 && targets[2].Target is not null)
            targets[2] = UpdatePoint(targets[2], trackPoints[1], point2, w2, tracker.angleToTargetPoint, skipLeft);
    }

    protected override void OnFrame()
    {
        player = player.IfAlive() ?? GameplayController.PlayerController;
        wayPoint = wayPoint.IfAlive() ?? GameplayController.LevelMap?.wayPointContainer;
        // The points are for the camera rig, which is left alone while nobody watches.
        if (isUpdate && player is { isRun: true } && wayPoint is not null && !Display.Unseen)
            SetTargetPoint(true);
    }

    private TargetGroup.Member UpdatePoint(
        TargetGroup.Member slot, TrackPoint aim, WayPointContainer.RoutePoint route, float rate, float angle, bool skip)
    {
        // With a maxAngle of 60, an angle of 15 gives 0.75 and 60 or more gives 0; a negative
        // angle keeps the full 1.
        float m = aim.maxAngle, f = angle / m < 0 ? 1 : 1 - MathF.Min(angle / m, 1);
        float w = m <= 0 ? 0 : slot.Weight;
        // A frame of 0.02 seconds closes a tenth of the gap, and the clamp stops a frame longer
        // than 0.2 seconds from overshooting.
        w += Scalar.Clamp01(5 * Clock.Delta) * (aim.weight * rate * f - w);

        float car = playerAimPoint.Y;
        float lo = MathF.Min(route.position.Y, car), hi = MathF.Max(route.position.Y, car);
        float h = Scalar.Clamp(lo + (hi - lo) * w, car - maxOffsetDown, car + maxOffsetUp);
        h = MathF.Min(h, car - 3);

        Transform point = slot.Target!;
        var place = new Vector3(route.position.X, h, route.position.Z);
        point.Position = skip ? place : Vector3.Lerp(point.Position, place, Scalar.Clamp01(8 * Clock.Delta));
        if (targets[0].Target.IfAlive() is { } first)
            point.Rotation = first.Rotation;
        // The point has already moved through its transform, but the new weight counts only once
        // the caller stores this copy in the slot.
        return slot with { Weight = w };
    }
}
