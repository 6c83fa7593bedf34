namespace Hangtime.Content.Cars;

/// <summary>Where a car's wheels are, in metres, with the origin on the ground midway between the axles.</summary>
public readonly record struct Chassis(float Wheelbase, float Track, float WheelRadius, float WheelWidth)
{
    /// <summary>At rest: front left, front right, rear left, rear right.</summary>
    public Vector3[] WheelCentres =>
    [
        new(-Track / 2, WheelRadius, Wheelbase / 2),
        new(Track / 2, WheelRadius, Wheelbase / 2),
        new(-Track / 2, WheelRadius, -Wheelbase / 2),
        new(Track / 2, WheelRadius, -Wheelbase / 2),
    ];

    /// <summary>What a mount scales a wheel model by to give it this car's size.</summary>
    public Vector3 WheelScale =>
        new(WheelWidth / WheelModels.Width, WheelRadius / WheelModels.Radius, WheelRadius / WheelModels.Radius);

    /// <summary>From the middle of the car to the outer wall of a tyre.</summary>
    public float HalfWidth => (Track + WheelWidth) / 2;
}
