/// <summary>Something that the follow camera hangs from in one of its modes.</summary>
public abstract class CameraMount : Component
{
    internal FollowCamera? guest;

    // A car is destroyed with all that is below it, which must not include the scene's only camera.
    protected override void OnDestroy() => guest.IfAlive()?.Leave(this);
}

/// <summary>Marks where on a car the first-person view looks from.</summary>
public sealed class HoodCamera : CameraMount;

/// <summary>Marks where on a car the view along its flank looks from.</summary>
public sealed class WheelCamera : CameraMount;

/// <summary>Carries the follow camera around the car in its cinematic mode.</summary>
public sealed class CinematicCamera : CameraMount;

/// <summary>Holds the follow camera beside the road in its fixed mode.</summary>
public sealed class FixedCamera : CameraMount
{
    public bool canTrackNow;

    /// <summary>Seconds for which it has stood in this place.</summary>
    public float timer;
}
