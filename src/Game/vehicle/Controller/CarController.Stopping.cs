public sealed partial class CarController
{
    private const float SecondsBeforeReset = 5;

    /// <summary>There is no limit at 0 or below.</summary>
    public float speedLimit = -1;

    /// <summary>How long the car has lain on its side or its roof.</summary>
    public float resetTime;

    /// <summary>Kept for the racer, as is <see cref="resetCarCallback"/>: the car's own reset uses neither.</summary>
    public bool resetCarByCheckPoint = true;

    public Action? resetCarCallback;

    /// <summary>Rights the car even where the settings would not.</summary>
    public bool overrideAutoReset { get; set; }

    /// <summary>Brings the car to rest as fast as it can, whatever the driver does.</summary>
    public bool isQuickStop { get; set; }

    public void SetSpeedLimit(float limit) => speedLimit = limit;

    private void LimitSpeed()
    {
        if (speedLimit > 0 && speed > speedLimit)
            rigid.Velocity = rigid.Velocity.Unit * Scalar.Lerp(speed, speedLimit, Clock.Delta * 5) / mphtospeed;
    }

    private void BrakeDrag()
    {
        if (anyGrounded && inputs.brakeInput > 0 && direction == 1 && speed > 2 && ForwardSpeed > 0)
            rigid.Push(-rigid.Velocity * inputs.brakeInput * speed * 0.005f, ForceKind.Acceleration);
    }

    private void StopHelper()
    {
        if (!isGrounded)
            return;

        foreach (VehicleWheel wheel in allWheelColliders)
        {
            wheel.ApplyMotorTorque(0);
            wheel.ApplyBrakeTorque(5 * brakeTorque);
        }

        if (speed > 1 && Transform.Up.Y > 0.8f)
            rigid.Push(-rigid.Velocity * rigid.Mass * 1.5f);
    }

    private void ResetCar()
    {
        if (speed >= 5 || rigid.Kinematic || !(Settings.autoReset || overrideAutoReset))
            return;

        Vector3 angles = Transform.Angles;
        if (angles.Z is <= 60 or >= 300 || (resetTime += Clock.Delta) <= SecondsBeforeReset)
            return;

        rigid.Place(Transform.Position + Vector3.Up * 3, Quaternion.FromAngles(0, angles.Y, 0));
        resetTime = 0;
    }
}
