// Three rays from just ahead of the front wheels, a little upward, for whatever is in the way.
public sealed partial class AutoPilot
{
    private const float SensorPeriod = 0.05f;

    public float sensorInterval = SensorPeriod;
    public Vector3 sensorLeftPosition, sensorRightPosition, sensorForwardPosition;
    public RayHit raycastLeftPosition, raycastRightPosition, raycastForwardPosition;
    public float rayDistance = 20;
    public bool obstacleLeft, obstacleRight, obstacleForward;

    /// <summary>What counts as in the way: never the road, its ramps or the level's triggers.</summary>
    public LayerMask obstacleLayer;

    /// <summary>In the car's frame; made unit length before use.</summary>
    public Vector3 dirOffsetLeft = new(-0.2f, 0.08f, 1), dirOffsetRight = new(0.2f, 0.08f, 1);

    /// <inheritdoc cref="dirOffsetLeft"/>
    public Vector3 dirOffsetForward = new(0, 0.08f, 1);

    public Vector3 newVelocDir = new(0, 0, 1);

    private void SensorSweep()
    {
        if (playerController?.carTranform is not { } frame || carController is not { } car)
            return;

        Vector3 reach = frame.Forward * 2;
        sensorLeftPosition = car.FrontLeftWheel.ModelPosition + reach;
        sensorRightPosition = car.FrontRightWheel.ModelPosition + reach;
        sensorForwardPosition = (sensorLeftPosition + sensorRightPosition) / 2;

        obstacleLeft = Sense(frame, sensorLeftPosition, dirOffsetLeft, out raycastLeftPosition);
        obstacleRight = Sense(frame, sensorRightPosition, dirOffsetRight, out raycastRightPosition);
        obstacleForward = Sense(frame, sensorForwardPosition, dirOffsetForward, out raycastForwardPosition);
    }

    private bool Sense(Transform frame, Vector3 origin, Vector3 offset, out RayHit hit) => PhysicsWorld.Cast(
        new Ray(origin, frame.DirectionToWorld(offset).Unit), rayDistance, obstacleLayer, out hit, triggers: true);
}
