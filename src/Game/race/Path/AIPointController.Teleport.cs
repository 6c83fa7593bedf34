public sealed partial class AIPointController
{
    private const float ProbeSpacing = 4;
    /// <summary>
    /// The rays start 0.5 above the path, so road down to 1.5 below a path point still counts.
    /// </summary>
    private const float ProbeReach = 2;

    public void TeleportClosestPoint()
    {
        if (telepointCheckPoint)
            TeleportToCheckPoint();
        else
            TeleportToPathPoint();
    }

    /// <summary>Puts the car back on the path behind where it was last seen, on the first stretch of road.</summary>
    public void TeleportToPathPoint()
    {
        if (!HasPath)
            return;

        // Seen last at 100 with a range of 20, the car starts its search at 80, with probes at 84
        // and 76. Nearer the start than the range, it goes to 0 and both probes look ahead, so
        // that none falls before the path begins.
        float back = teleportDistance - teleportPointMaxRange;
        float ahead, behind;
        if (back < 0)
            (teleportDistance, ahead, behind) = (0, 0.1f, 0.2f);
        else
            (teleportDistance, ahead, behind) = (back, back + ProbeSpacing, back - ProbeSpacing);

        WayPointContainer.RoutePoint at = container!.GetRoutePoint(teleportDistance);
        // Steps back by ProbeSpacing until all three probes find road. The search ends at distance
        // 0 whatever lies there, so the car is put down even if no road was found.
        while (!OnRoad(at, container.GetRoutePoint(ahead), container.GetRoutePoint(behind)) && teleportDistance > 0)
        {
            teleportDistance = MathF.Max(teleportDistance - ProbeSpacing, 0);
            (ahead, behind) = (teleportDistance + ProbeSpacing, teleportDistance - ProbeSpacing);
            at = container.GetRoutePoint(teleportDistance);
        }

        currentPoint = at;
        // A route point has no direction where the path does not advance, as at the end of an open
        // one; the car then keeps its own heading, levelled.
        Vector3 heading = at.direction == Vector3.Zero ? (tf ?? Transform).Forward with { Y = 0 } : at.direction;
        controllerBase?.SetPosition(at.position + Vector3.Up, Quaternion.Facing(heading, Vector3.Up));
        if (controller is { } car)
            car.isActiveNos = false;
        // Has to be set before UpdatePoints, which measures the new aim from it.
        currentDistance = teleportDistance;
        ResetCar();
        UpdatePoints(Clock.Delta, forceNew: true);
        OnTeleport.Invoke();
    }

    public void TeleportToCheckPoint()
    {
        // Before any checkpoint is reached the layout's first one serves. If there is none either,
        // the car stays put and OnTeleport is not raised.
        if (!currentCheckPoint.IsAlive())
            currentCheckPoint = levelMap?.checkPoints is [var first, ..] ? first : null;
        if (!currentCheckPoint.IsAlive())
            return;

        Vector3 position = currentCheckPoint.Position + new Vector3(0, 0.1f, 0);
        // The path is optional here. With one, progress is snapped to the checkpoint, so that the
        // next tracking step starts from where the car now stands.
        if (HasPath)
        {
            currentPoint = container!.GetClosestPoint(position, out currentDistance);
            teleportDistance = currentDistance;
        }

        controllerBase?.SetPosition(position, currentCheckPoint.Rotation);
        ResetCar();
        OnTeleport.Invoke();
    }

    private bool OnRoad(
        WayPointContainer.RoutePoint at, WayPointContainer.RoutePoint ahead, WayPointContainer.RoutePoint behind)
    {
        ray = new Ray(at.position + Vector3.Up * 0.5f, -Vector3.Up);
        ray2 = new Ray(ahead.position + Vector3.Up * 0.5f, -Vector3.Up);
        ray3 = new Ray(behind.position + Vector3.Up * 0.5f, -Vector3.Up);
        return PhysicsWorld.Cast(ray, ProbeReach, roadLayer, out _)
            && PhysicsWorld.Cast(ray2, ProbeReach, roadLayer, out _)
            && PhysicsWorld.Cast(ray3, ProbeReach, roadLayer, out _);
    }

    private void ResetCar()
    {
        if (controller is not { } car)
            return;

        car.rigid.Spin = Vector3.Zero;
        car.rigid.UseAutomaticInertia();
        car.speed = 0;
        ResetWheelMotorTorque(car);
    }

    // The four wheels that a car stands on; a drive torque left on them would launch it from where it is put down.
    private static void ResetWheelMotorTorque(CarController car)
    {
        for (int i = 0; i < car.allWheelColliders.Length && i < 4; i++)
            car.allWheelColliders[i].wheelCollider.MotorTorque = 0;
    }
}
