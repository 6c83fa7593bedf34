namespace Hangtime.Content.Cars;

// Turns a character into the figures that the controller and the wheels take.
internal sealed partial class DrivableCar
{
    // A wheel makes its spring from its handling factor, at this many N/m for each unit.
    private const float SpringPerHandling = 75_000;

    // The share of the travel that the car's weight takes up.
    private const float Sag = 0.45f;

    // In metres: a hit this near to a wheel bends it.
    private const float WheelReach = 0.15f;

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

        // These three shape a handbrake slide: below 0.2 of the second it becomes a spin, and above 0.5 of the third it
        // hardly starts.
        counterSteeringFactor = 1.5f,
        steerHelperAngularVelStrength = 0.27f,
        steerHelperLinearVelStrength = 0.35f,
        TCSStrength = 0.8f,
        ESPThreshold = 0.6f,
        ESPStrength = 0.05f,

        // Soft, so that the body is seen to lean, squat and dive. The low centre of mass keeps it from rolling over.
        antiRollFrontHorizontal = Spring * character.Travel * 0.1f,
        antiRollRearHorizontal = Spring * character.Travel * 0.05f,
        antiRollVertical = 0,

        damage = new VehicleDamage
        {
            damageFilter = ~LayerMask.Of(GameLayers.Road),
            debrisLayer = GameLayers.Debris,

            // Chance would tear a dent open along the seams, where vertices are doubled.
            randomizeVertices = 0,
            damageRadius = 0.8f,
            damageMultiplier = 0.35f,
            maximumDamage = 0.3f,

            // Only the hardest hit, square on a wheel, takes it off at once.
            wheelDamageRadius = WheelReach,
            wheelDamageMultiplier = 0.95f,
            partDamageRadius = 0.8f,
        },
    };

    private VehicleWheel Wheel(Vector3 centre, int corner)
    {
        bool front = centre.Z > 0;

        // One factor scales both the spring and the grip, so it is chosen for the spring and divided out of the grip.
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
    // tightest circle they can hold, and a margin for their slip. That shrinks with speed to keep the car calm.
    private Curve SteeringLock()
    {
        const float Widest = 36;
        Curve margin = Curve.Linear((60, 14), (100, 8), (160, 4), (280, 2.6f));
        float[] speeds = [20, 30, 40, 55, 75, 100, 130, 160, 220, 280];
        return Curve.Smooth([.. speeds.Select(speed => (speed, MathF.Min(Tracing(speed) + margin.At(speed), Widest)))]);

        float Tracing(float speed)
        {
            float radius = MathF.Pow(speed / 3.6f, 2) / (character.Grip * PhysicsWorld.Gravity.Length());
            return MathF.Atan(Chassis.Wheelbase / radius) * Scalar.ToDegrees;
        }
    }
}
