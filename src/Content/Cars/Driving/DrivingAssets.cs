using Hangtime.Content.Sounds;
using static Hangtime.Engine.Input.Control;

namespace Hangtime.Content.Cars;

/// <summary>The drivable cars, and the assets that they all share.</summary>
public static class DrivingAssets
{
    /// <summary>The sideways grip of a tyre at its best, before any car's own factors.</summary>
    internal const float PeakGrip = 1.7f;

    public static void Register()
    {
        Assets.Register(VehicleSettings.AssetPath, Settings);
        Assets.Register(VehicleInputActions.AssetPath, InputMap);
        Assets.Register(GroundMaterials.AssetPath, Grounds.Build);
        Assets.Register(CarUpgrateDatas.AssetPath, () => new CarUpgrateDatas());
        foreach (string name in CarModels.Names)
            Assets.Register($"Vehicles/{name}", () => new Template<CarController>(name, () => DrivableCar.Build(name)));

        // A tap is a small correction, and a quarter of a second gives full lock.
        VehicleInputManager.testInputScalerSpeed = 4;
    }

    private static VehicleInputActions InputMap() => new()
    {
        throttle = new(W, Up, PadRightTrigger),
        brake = new(S, Down, PadLeftTrigger),
        steering = new(new Binding(A, Left, LeftStickLeft, PadLeft), new Binding(D, Right, LeftStickRight, PadRight)),
        handbrake = new(Space, PadWest),
        nitro = new(Shift, PadSouth),
        shield = new(Control.E, PadLeftShoulder),
        backToTrack = new(R, PadSelect),
        changeCamera = new(C, PadNorth),
    };

    private static VehicleSettings Settings() => new()
    {
        overrideBehavior = true,
        behaviorTypes =
        [
            new BehaviorType
            {
                behaviorName = "Arcade",
                forwardFriction = new SlipCurve(PeakSlip: 0.2f, PeakGrip: 1.55f, SlideSlip: 0.8f, SlideGrip: 1.05f),
                sidewaysFriction = new SlipCurve(PeakSlip: 0.2f, PeakGrip, SlideSlip: 0.5f, SlideGrip: 1.4f),
                angularDrag = 0.3f,
                applyRelativeTorque = true,
            },
        ],
        maxAngularVelocity = 7,
        useAutomaticGear = true,
        useAutomaticClutch = true,
        runEngineAtAwake = true,
        autoReverse = true,
        autoReset = true,
        contactParticles = ContactEffects.Sparks,

        mobileControllerEnabled = Device.IsPhone,
        mobileController = VehicleFacade.GetCurrentMobileController(),
        UIButtonSensitivity = 3,
        UIButtonGravity = 10,

        // The listener rides with the camera, several metres behind sources that are at full volume within one or two.
        audioMixer = new MixGroup { Volume = 2.5f },
        gearShiftingClips = [.. CarSounds.GearShifts],
        crashClips = [.. CarSounds.Crashes],
        reversingClip = CarSounds.Reversing,
        windClip = CarSounds.Wind,
        brakeClip = CarSounds.Brake,
        NOSClip = CarSounds.Nitro,
        turboClip = CarSounds.Turbo,
        maxGearShiftingSoundVolume = 0.6f,
        maxCrashSoundVolume = 0.4f,
        maxBrakeSoundVolume = 0.8f,
    };
}
