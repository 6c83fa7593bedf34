namespace Hangtime.Content.Cars;

// Turns a character into the figures that the controller and the wheels take.
internal sealed partial class DrivableCar
{
    // A wheel makes its spring from its handling factor, at this many N/m for each unit.
    private const float SpringPerHandling = 75_000;

    // The share of the travel that the car's weight takes up.
    private const float Sag = 0.45f;

    private float Spring => MathF.Pow(MathF.Tau * character.Bounce, 2) * character.Mass / 4;

    private CarController Controller(VehicleWheel[] wheels, SceneObject[] models, SceneObject centre) => new()
    {
        rigid = new Body { Mass = character.Mass },
        COM = centre.Transform,
        FrontLeftWheel = wheels[0],
        FrontRightWheel = wheels[1],
        RearLeftWheel = wheels[2],
        RearRightWheel = wheels[3],
        FrontLeftWheelTransform = models[0].Transform,
        FrontRightWheelTransform = models[1].Transform,
        RearLeftWheelTransform = models[2].Transform,
        RearRightWheelTransform = models[3].Transform,

        wheelTypeChoise = character.Drive,
        finalRatio = character.Gearing * Chassis.WheelRadius,
        gearShiftingDelay = 0.16f,
        engineInertia = 0.04f,
        useTurbo = character.Turbo,
        useNOS = true,
        holdToActive = false,

        steerAngleCurve = SteeringLock(),
        counterSteeringFactor = 0.5f,
        steerHelperAngularVelStrength = 0.3f,
        steerHelperLinearVelStrength = 0.2f,
        tractionHelperStrength = 0.1f,
        TCSStrength = 0.5f,
        ESPThreshold = 0.6f,
        ESPStrength = 0.05f,
        antiRollFrontHorizontal = Spring * character.Travel * 0.1f,
        antiRollRearHorizontal = Spring * character.Travel * 0.05f,
        antiRollVertical = 0,

        damage = new VehicleDamage
        {
            damageFilter = ~LayerMask.Of(GameLayers.Road),
            debrisLayer = GameLayers.Debris,
            randomizeVertices = 0,
            damageRadius = 0.9f,
            damageMultiplier = 0.2f,
            maximumDamage = 0.3f,
            wheelDamageRadius = 0.3f,
            wheelDamageMultiplier = 1.1f,
            partDamageRadius = 0.8f,
        },
    };

    private VehicleWheel Wheel(Vector3 centre, int corner)
    {
        bool front = centre.Z > 0;
        float handling = Spring / SpringPerHandling;
        float grip = character.Grip * (front ? 1 : character.RearGrip) / (DrivingAssets.PeakGrip * handling);
        var wheel = new VehicleWheel
        {
            wheelCollider = new PhysicsWheel
            {
                Radius = Chassis.WheelRadius,
                SuspensionDistance = character.Travel,
                SuspensionTarget = Sag,
            },
            wheelWidth = Chassis.WheelWidth,
            handlingBase = handling * 0.6f,
            handlingScale = handling * 0.008f,
            sidewayStiffnessScaleBySpeed = Curve.Constant(grip),
            canSteer = front,
            canBrake = true,
            canHandbrake = !front,
            brakingMultiplier = (front ? 0.24f : 0.16f) * character.Mass / 1400,
        };
        new SceneObject(Corners[corner], wheel.wheelCollider, wheel)
            .At(centre + Vector3.Up * character.Travel * (1 - Sag))
            .OnLayer(GameLayers.Wheel);
        return wheel;
    }

    // A key is all or nothing, so at every speed full lock is just what the tyres can use: the angle that traces the
    // tightest circle they can hold, and a margin for their slip.
    private Curve SteeringLock()
    {
        float[] speeds = [20, 30, 40, 55, 75, 100, 140, 200, 300];
        return Curve.Smooth([.. speeds.Select(speed => (speed, MathF.Min(LockAt(speed / 3.6f), 36)))]);

        float LockAt(float speed) =>
            MathF.Atan(Chassis.Wheelbase * character.Grip * 9.81f / (speed * speed)) * Scalar.ToDegrees + 4.5f;
    }
}
