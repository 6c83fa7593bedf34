/// <summary>Marks where on a car the first-person view looks from.</summary>
public sealed class HoodCamera : Component;

/// <summary>Marks where on a car the view along its flank looks from.</summary>
public sealed class WheelCamera : Component;

/// <summary>Carries the follow camera around the car in its cinematic mode.</summary>
public sealed class CinematicCamera : Component;

/// <summary>Holds the follow camera beside the road in its fixed mode.</summary>
public sealed class FixedCamera : Component
{
    public bool canTrackNow;

    /// <summary>Seconds for which it has stood in this place.</summary>
    public float timer;
}
