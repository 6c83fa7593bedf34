/// <summary>What all cars have in common: the driving style, the automatic aids, the controls and the sounds.</summary>
public sealed class VehicleSettings
{
    public const string AssetPath = "Vehicle Assets/VehicleSettings";

    private static VehicleSettings? instance;

    public int behaviorSelectedIndex;
    public bool overrideBehavior;
    public BehaviorType[] behaviorTypes = [];

    public bool overrideFixedTimeStep;
    public float fixedTimeStep = 0.02f;

    /// <summary>In radians a second.</summary>
    public float maxAngularVelocity = 7;

    public bool useFixedWheelColliders;
    public bool useAutomaticGear;
    public bool useAutomaticClutch;
    public bool runEngineAtAwake;
    public bool autoReverse;
    public bool autoReset;
    public Template? contactParticles;
    public bool useTelemetry;

    public Units units;

    /// <summary>Scales only the speed that the dashboard shows.</summary>
    public float speedFakeScale = 1;

    public MobileController mobileController;
    public bool mobileControllerEnabled;
    public bool steeringWheelEnabled;

    /// <summary>How fast a held on-screen button's input rises, per second.</summary>
    public float UIButtonSensitivity = 1;

    /// <summary>How fast a released on-screen button's input falls, per second.</summary>
    public float UIButtonGravity = 1;

    public float gyroSensitivity = 1;
    public float steeringWheelInputScaler = 1;
    public bool dontUseAnyParticleEffects;

    public MixGroup? audioMixer;
    public Sound[] gearShiftingClips = [];
    public Sound[] crashClips = [];
    public Sound? reversingClip;
    public Sound? windClip;
    public Sound? brakeClip;
    public Sound? NOSClip;
    public Sound? turboClip;
    public float maxGearShiftingSoundVolume = 1;
    public float maxCrashSoundVolume = 1;
    public float maxBrakeSoundVolume = 1;

    public enum MobileController
    {
        TouchScreen,
        Gyro,
        SteeringWheel,
        Joystick,
    }

    public enum Units
    {
        KMH,
        MPH,
    }

    public static VehicleSettings Instance => instance ??= Assets.Require<VehicleSettings>(AssetPath);

    /// <summary>Null when every car keeps its own authored behaviour.</summary>
    public BehaviorType? selectedBehaviorType
    {
        get
        {
            if (!overrideBehavior)
                return null;

            if ((uint)behaviorSelectedIndex >= behaviorTypes.Length)
                behaviorSelectedIndex = 0;
            return behaviorTypes.Length > 0 ? behaviorTypes[behaviorSelectedIndex] : null;
        }
    }
}
