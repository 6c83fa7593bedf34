/// <summary>An on-screen driving control.</summary>
public interface ICarUIController
{
    bool isAcceleration { get; set; }

    /// <summary>
    /// Overwritten by GameplayInputController when it chooses this control, along with the two
    /// callbacks below.
    /// </summary>
    Action<Vector2>? OnDirectionUpdate { get; set; }

    Action<bool>? OnBrakeEvent { get; set; }

    Action? BoosterActive { get; set; }
}
