public sealed partial class AIPointController
{
    private const float LeastPass = 0.5f;

    /// <summary>Attaches the tracker to the running level's path and snaps it to the car.</summary>
    public void SetupPoint() => SetupPoint(GameplayController.LevelMap);

    /// <summary>Attaches the tracker to a layout's path and snaps it to the car.</summary>
    public void SetupPoint(LevelMap? layout)
    {
        if (controllerBase is null)
            Init();

        levelMap = layout;
        container = levelMap?.waypoints;
        if (!HasPath)
            return;

        if (controllerBase is not null)
            controllerBase.statistics.maxDistance = container!.length;
        UpdateClosestPoint();
    }

    public void UpdateClosestPoint()
    {
        if (!HasPath)
            return;

        currentPoint = container!.GetClosestPoint(CarPosition, out currentDistance);
        teleportDistance = currentDistance;
        targetPoint = turnPredictionPoint = currentPoint;
    }

    public void Run()
    {
        if (!HasPath)
            Init();
        isRun = isTrace = true;
    }

    public void StopTrace()
    {
        isTrace = false;
        targetPoint = turnPredictionPoint = currentPoint;
    }

    public void Stop()
    {
        StopTrace();
        isRun = false;
    }

    /// <param name="forceNew">Moves the aim on even where the car has passed no point, as after a teleport.</param>
    public void UpdatePoints(float dt, bool forceNew)
    {
        // A car flung to a place that is no number stays where the path last saw it.
        if (!HasPath || controllerBase is { damageProcess: true } || !CarPosition.HasFiniteParts)
            return;

        Transform car = tf ?? Transform;
        _dirToCurrentPoint = currentPoint.position - car.Position;
        if (_dirToCurrentPoint.Length() == 0)
            _dirToCurrentPoint = car.Forward;
        vericalAxis = Vector3.Dot(_dirToCurrentPoint.Unit, currentPoint.direction.Unit);

        if (isTrace && vericalAxis < 0)
        {
            PassPoints(car, dt);
            Aim(car);
        }
        else if (isTrace && TurnsBack(car))
        {
            Aim(car);
        }
        else if (isTrace && forceNew)
        {
            Aim(car);
        }

        Measure(car);
    }

    private void PassPoints(Transform car, float dt)
    {
        float step = BodySpeed * dt;
        if (!(step >= LeastPass))
            step = LeastPass;

        // Once round the path is as far as any car can pass in one step, whatever its reading.
        int passes = (int)MathF.Min(container!.length / step, 1_000_000) + 2;
        do
        {
            currentDistance += step;
            currentPoint = container.GetRoutePoint(currentDistance);
            _dirToCurrentPoint = currentPoint.position - car.Position;
            vericalAxis = Vector3.Dot(_dirToCurrentPoint, currentPoint.direction);
        }
        while (!(vericalAxis >= 0) && --passes > 0);

        if (Vector3.Distance(car.Position, currentPoint.position) < teleportPointMaxRange)
            teleportDistance = currentDistance;
    }

    /// <returns>Whether the car has turned against the path, which pulls its distance back.</returns>
    private bool TurnsBack(Transform car)
    {
        if (Vector3.Dot(car.Forward, _dirToCurrentPoint.Unit) >= -0.5f || currentDistance <= 0)
        {
            rightWay = true;
            return false;
        }

        vericalAxis = -Vector3.Dot(_dirToCurrentPoint, currentPoint.direction);
        if (!(vericalAxis < 0 && Vector3.Dot(car.Forward, currentPoint.direction) < 0))
            return false;

        rightWay = false;
        currentDistance = MathF.Max(currentDistance - 0.5f * _dirToCurrentPoint.Length(), 0);
        currentPoint = container!.GetRoutePoint(currentDistance);
        return true;
    }

    private void Aim(Transform car)
    {
        float targetDistance = currentDistance + offsetToTargetPoint, v = BodySpeed;
        targetPoint = container!.GetRoutePoint(targetDistance);
        float ratio = Scalar.Clamp01(v / predictDistanceBySpeedMax);
        float ahead = predictRatioBySpeedMin + ratio * (predictRatioBySpeedMax - predictRatioBySpeedMin);
        turnPredictionPoint = container.GetRoutePoint(targetDistance + v * ahead);

        // Over a crest at speed the far point would point the nose at the sky.
        if (car.PointToLocal(turnPredictionPoint.position).Y > 4 && controller is { speed: > 100 })
            turnPredictionPoint = container.GetRoutePoint(targetDistance + v * predictRatioBySpeedMin);
    }

    private void Measure(Transform car)
    {
        float closeness = Scalar.Clamp01(distanceToCurrentPoint / 10);
        distanceToCurrentPoint = _dirToCurrentPoint.Length();
        lapCount = container!.length > 0 ? (int)MathF.Floor(currentDistance / container.length) : 0;

        _dirToPredictPoint = turnPredictionPoint.position - car.Position;
        distaceToPredictTurn = _dirToPredictPoint.Length();
        horizalTurnPredictAxis = car.DirectionToLocal(_dirToPredictPoint).X;
        angleToPredictTurnPoint = AngleToPoint(car, turnPredictionPoint.position);

        _dirToTargetPoint = targetPoint.position - car.Position;
        distaceToTarget = _dirToTargetPoint.Length();
        float bearing = AngleToPoint(car, targetPoint.position);
        angleToTargetPoint = bearing + Scalar.Clamp01(1 - closeness) * (angleToTargetDirection - bearing);

        // Lined up with a steady bend and close to the path, the path's own heading is the better guide.
        float bend = angleToPredictTurnDirection - angleToTargetDirection - angleToCurrentDirection;
        if (MathF.Abs(bend) < 10 && distanceToCurrentPoint < 10)
        {
            angleToPredictTurnPoint = angleToPredictTurnDirection;
            horizalTurnPredictAxis = car.DirectionToLocal(targetPoint.direction).X;
        }

        angleToCurrentDirection = AngleToDirection(car, currentPoint.direction);
        angleToTargetDirection = AngleToDirection(car, targetPoint.direction);
        angleToPredictTurnDirection = AngleToDirection(car, turnPredictionPoint.direction);
    }

    private Vector3 CarPosition => (tf ?? Transform).Position;

    private float BodySpeed => controller?.rigid.Velocity.Length() ?? 0;

    private static float AngleToPoint(Transform car, Vector3 point) => FlatAngle(car.PointToLocal(point));

    private static float AngleToDirection(Transform car, Vector3 direction) =>
        FlatAngle(car.DirectionToLocal(direction));

    private static float FlatAngle(Vector3 local)
    {
        local.Y = 0;
        float squared = local.LengthSquared();
        if (squared < 1e-15f)
            return 0;

        return MathF.Acos(Scalar.Clamp(local.Z / MathF.Sqrt(squared), -1, 1)) * Scalar.ToDegrees;
    }
}
