/// <summary>Throws confetti in front of the camera when the player wins a race.</summary>
public sealed class WinConfetti : Component
{
    public Template? confetti;

    /// <summary>Metres in front of the camera, and above its line of sight.</summary>
    public float ahead = 7, above = 2.5f;

    protected override void OnEnable() => GameStateManager.OnGameStateChanged += OnStateChanged;

    protected override void OnDisable() => GameStateManager.OnGameStateChanged -= OnStateChanged;

    private void OnStateChanged(GameState current, GameState last, object? data)
    {
        if (current != GameState.Complete || RacingManager.playerStatistics?.order != 0)
            return;
        if (confetti is null || Camera.Main is not { } camera)
            return;

        Transform eye = camera.Transform;
        SceneObject burst = confetti.Build().At(eye.Position + eye.Forward * ahead + Vector3.UnitY * above).Enter();
        foreach (ParticleEmitter scraps in burst.AllBelow<ParticleEmitter>())
            scraps.Play();
        burst.DestroyAfter(6);
    }
}
