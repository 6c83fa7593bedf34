/// <summary>
/// Carries the listener: on the music object in the menus, and just behind and above the main camera in a race, so
/// that the player's car is heard from where it is seen.
/// </summary>
public sealed class AudioListenerTarget : Component
{
    /// <summary>The offset from the main camera during a race.</summary>
    public Vector3 distance = new(0, 1, 3);

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current == GameState.Main && MusicManager.Transform is { } music)
            Ride(music, Vector3.Zero);
        else if (current == GameState.Ready && Camera.Main is { } camera)
            Ride(camera.Transform, distance);
    }

    private void Ride(Transform carrier, Vector3 offset)
    {
        Transform.MoveUnder(carrier, keepWorldPose: false);
        Transform.LocalPosition = offset;
    }
}
