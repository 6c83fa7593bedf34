// The driver's look at the road: turns the tracker's bearings and the rays' hits into the six inputs.
public sealed partial class AutoPilot
{
    private float VehicleSpeed => carController?.speed ?? 0;

    private void ControllerUpdate()
    {
        if (pointController is not { } path || carController is not { } car)
            return;

        if (IsRevese(path))
        {
            ControlRevese(path);
        }
        else
        {
            ControlForward(path);
            ControlSteering(path);
            ControlHandBrake(path);
            ControlBooster(path, car);
        }

        // Taken from the car at each look, because HandOverInputs may have swapped the record; the
        // values must land in the one the car reads now.
        inputs = car.inputs;
        (inputs.throttleInput, inputs.brakeInput, inputs.steerInput) = (throttle, brake, steer);
        (inputs.handbrakeInput, inputs.boostInput, inputs.shieldInput) = (handBrake, booster, shield);
        // The racer cannot be null here, as both the path and the car were reached through it.
        playerController!.UpdateControlInput(inputs);
    }

    private bool IsRevese(AIPointController path) =>
        path.angleToTargetPoint >= turnReverseAngle && VehicleSpeed < speedToStartTurnReverse;

    // Too slow and too far round to steer there: full lock toward the aim, or backing away where that side is blocked.
    private void ControlRevese(AIPointController path)
    {
        // Positive means the aim is to the right. At exactly 0 neither side is tried: the car
        // brakes and keeps its last steering.
        float side = path.horizalTurnPredictAxis;
        if (side > 0 && !obstacleRight)
            (throttle, brake, steer) = (1, 0, 1);
        else if (side < 0 && !obstacleLeft)
            (throttle, brake, steer) = (1, 0, -1);
        else
            (throttle, brake, steer) = (0, 1, side > 0 ? -1 : side < 0 ? 1 : steer);
    }

    private void ControlForward(AIPointController path)
    {
        float limit = path.limitSpeed, speed = VehicleSpeed;

        // The throttle eases off over the last sliver below the limit, the remainder of the limit by a tenth.
        float sliver = limit % 0.1f, gas = 1;
        // With a limit of 50.05 the sliver is 0.05: at speed 50 the gas is still 1, at 50.025 it
        // is 0.5, and from 50.05 on it is 0.
        if (sliver > 0)
        {
            float over = (sliver + (speed - limit)) / sliver;
            gas = over < 0 ? 1 : 1 - MathF.Min(over, 1);
        }

        float extraBrake = 0;
        if (obstacleForward)
        {
            // The free share of the ray: a hit at 5 of 20 leaves a quarter of the throttle.
            float clear = raycastForwardPosition.Distance / rayDistance;
            throttle = gas * clear;
            // Brakes for the obstacle only when both sides are blocked too; otherwise
            // ControlSteering has a way round it.
            if (obstacleLeft && obstacleRight)
                extraBrake = 1 - clear;
        }
        else
        {
            throttle = gas;
        }

        // Gas given up for the speed limit turns into brake, while throttle cut for an obstacle
        // does not.
        brake = 1 - gas + extraBrake;
    }

    private void ControlSteering(AIPointController path)
    {
        float side = path.horizalTurnPredictAxis;
        // With no bearing to follow, the steering of the last look is kept.
        if (side == 0 || playerController?.carTranform is not { } car)
            return;

        // Proportional up to full lock: with turnMaxAngleValue at 35, a bearing of 17.5 degrees
        // gives half lock.
        steer = Scalar.Sign(side) * Scalar.Clamp01(path.angleToPredictTurnPoint / turnMaxAngleValue);
        float aimSide = car.PointToLocal(path.targetPoint.position).X;

        Vector3 pathRight = Vector3.Cross(path.currentPoint.up, path.targetPoint.position - path.currentPoint.position);
        // Positive when the current point lies to the path's right, so adding it steers back to
        // the line. It grows with distance up to 5 units, and within 1.5 it is dropped.
        float pull = Vector3.Dot(pathRight.Unit, path.dirToCurrentPoint.Unit)
            * Scalar.Clamp01(path.distanceToCurrentPoint / 5);
        if (path.distanceToCurrentPoint < 1.5f)
            pull = 0;

        // Far off the line, the aim point's own side wins over the look-ahead's.
        if (path.distanceToCurrentPoint > 7 && aimSide * steer < 0)
            steer = -steer;

        // Skipped for an overturned car, whose left and right no longer match the road's.
        if (Vector3.Dot(car.Up, Vector3.Up) >= 0 && ((steer < 0 && obstacleLeft) || (steer > 0 && obstacleRight)))
        {
            Vector3 turning = car.DirectionToWorld(new Vector3(steer, 0, 0));
            // Turns the wheel back only if it was heading to the aim's side and the car is near
            // its point. Further out, getting back to the path comes before the obstacle.
            if (Vector3.Dot(turning, path.dirToTargetPoint) >= 0 && path.distanceToCurrentPoint <= maxAimDriveRange)
                steer = -steer;
            // Leaves before the pull is added, which could otherwise steer back into the obstacle.
            return;
        }

        if (aimToline)
            steer = Scalar.Clamp(pull + steer, -1, 1);
    }

    private void ControlHandBrake(AIPointController path)
    {
        float speed = VehicleSpeed;
        // Grows with the excess speed: with maxTurnSpeed at 100, a speed of 150 gives 0.5 and 200
        // gives full handbrake.
        handBrake = path.angleToPredictTurnPoint > turnMaxAngleValue && speed > maxTurnSpeed
            ? Scalar.Clamp01(speed / maxTurnSpeed - 1)
            : 0;
    }

    private void ControlBooster(AIPointController path, CarController car)
    {
        // The car could outrun the limit here, so there is no boost, and the wait for the next one
        // stands still as well.
        if (car.maxspeed > path.limitSpeed)
        {
            booster = 0;
            return;
        }

        // Straight enough if the heading is nearly the aim's, or if the present and coming bends
        // add up to less than 20 degrees.
        bool straight = path.angleToTargetDirection < 5
            || path.angleToCurrentDirection + path.angleToPredictTurnDirection < 20;
        // A boost is asked for during one look only: the wait is refilled here, so the next look
        // falls through and sets it to 0.
        if (delayBoosterTimeLeft <= 0 && straight)
        {
            (booster, delayBoosterTimeLeft) = (1, delayToBooster);
            return;
        }

        booster = 0;
        // The wait runs down only while NoS is at 5 or below.
        if (car.NoS <= 5)
            delayBoosterTimeLeft -= Clock.Delta;
    }
}
