using Hangtime.Content.Sounds;
using static CarController.WheelType;

namespace Hangtime.Content.Cars;

/// <summary>How a car feels. Its power and its top speed come from the catalogue.</summary>
/// <param name="Mass">In kg.</param>
/// <param name="Grip">The front tyres' sideways hold in g, at a handling stat of 50.</param>
/// <param name="Bounce">The springs' frequency in hertz: a soft car leans and a stiff one darts.</param>
/// <param name="Travel">Of the suspension, in metres.</param>
/// <param name="CentreHeight">Of the mass, in metres.</param>
/// <param name="Gearing">The final drive ratio over the wheel radius.</param>
internal sealed record CarCharacter(
    float Mass, CarController.WheelType Drive, float Grip,
    float Bounce, float Travel, float CentreHeight, float Gearing)
{
    public required Func<EngineSounds> Engine { get; init; }

    /// <summary>Scales the engine's pitch.</summary>
    public float Voice { get; init; } = 1;

    public bool Turbo { get; init; }

    /// <summary>The rear tyres' grip over that of the front ones. Nearer to 1, the tail is livelier.</summary>
    public float RearGrip { get; init; } = 1.15f;

    public static CarCharacter Of(string car) => car switch
    {
        "Pipit" => new(1350, AWD, Grip: 1.3f, Bounce: 1.45f, Travel: 0.28f, CentreHeight: 0.42f, Gearing: 13)
        { Engine = Four, Voice = 1.05f },
        "Burro" => new(1650, AWD, Grip: 1.22f, Bounce: 1.3f, Travel: 0.32f, CentreHeight: 0.46f, Gearing: 13.5f)
        { Engine = Eight, Voice = 0.85f },
        "Parcel" => new(1750, AWD, Grip: 1.2f, Bounce: 1.3f, Travel: 0.3f, CentreHeight: 0.48f, Gearing: 14)
        { Engine = Four, Voice = 0.75f, Turbo = true },
        "Sandflea" => new(1300, AWD, Grip: 1.25f, Bounce: 1.3f, Travel: 0.38f, CentreHeight: 0.44f, Gearing: 13)
        { Engine = Four, Voice = 1.2f },
        "Ridgeback" => new(1850, AWD, Grip: 1.22f, Bounce: 1.25f, Travel: 0.38f, CentreHeight: 0.48f, Gearing: 14)
        { Engine = Eight, Voice = 0.95f },
        "Brawler" => new(1650, RWD, Grip: 1.28f, Bounce: 1.45f, Travel: 0.28f, CentreHeight: 0.42f, Gearing: 13.5f)
        { Engine = Eight, RearGrip = 1.35f },
        "Scree" => new(1450, AWD, Grip: 1.3f, Bounce: 1.5f, Travel: 0.32f, CentreHeight: 0.4f, Gearing: 14)
        { Engine = Four, Voice = 1.15f, Turbo = true },
        "Marlowe" => new(1600, RWD, Grip: 1.33f, Bounce: 1.6f, Travel: 0.26f, CentreHeight: 0.4f, Gearing: 13.5f)
        { Engine = Ten, Voice = 0.75f, RearGrip = 1.35f },
        "Cinder" => new(1450, RWD, Grip: 1.3f, Bounce: 1.55f, Travel: 0.28f, CentreHeight: 0.4f, Gearing: 13)
        { Engine = Eight, Voice = 1.15f, RearGrip = 1.4f },
        "Nightjar" => new(1600, AWD, Grip: 1.36f, Bounce: 1.75f, Travel: 0.25f, CentreHeight: 0.4f, Gearing: 14)
        { Engine = Ten, Voice = 0.88f, Turbo = true },
        "Halcyon" => new(1600, AWD, Grip: 1.4f, Bounce: 1.85f, Travel: 0.24f, CentreHeight: 0.39f, Gearing: 14.5f)
        { Engine = Ten },
        "Apogee" => new(1500, AWD, Grip: 1.46f, Bounce: 2, Travel: 0.24f, CentreHeight: 0.38f, Gearing: 14.5f)
        { Engine = Ten, Voice = 1.12f, Turbo = true },
        _ => throw new ArgumentException($"There is no car called {car}.", nameof(car)),
    };

    private static EngineSounds Four() => EngineSounds.Four;

    private static EngineSounds Eight() => EngineSounds.Eight;

    private static EngineSounds Ten() => EngineSounds.Ten;
}
