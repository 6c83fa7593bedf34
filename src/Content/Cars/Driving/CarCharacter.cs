using Hangtime.Content.Sounds;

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
}
