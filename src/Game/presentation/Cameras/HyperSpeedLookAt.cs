/*
 * Waits for the Ready state, then destroys its own object unless its player controller is alive
 * and no bot; otherwise it switches the object on and aims the constraint's second source at the
 * main camera. The subscription lasts from creation to destruction, so switching the object off
 * does not end it.
 */
using Hangtime.Engine.CameraRig;

/// <summary>Turns the player's speed lines partly toward the camera, so that they stream past the lens.</summary>
public sealed class HyperSpeedLookAt : Component
{
    private const float TowardCamera = 0.25f;

    public PlayerControllerBase? playerController;
    public ParticleEmitter? particle;
    public LookAtConstraint? lookAtConstraint;
    public Transform? mainCameraTransform;

    public void SetActive(bool active)
    {
        if (!active)
        {
            Owner.Active = false;
            return;
        }

        if (particle is null || lookAtConstraint is not { Sources.Length: >= 2 } constraint)
            return;

        Owner.Active = true;
        mainCameraTransform = Camera.Main?.Transform;
        // Slot 1 alone is overwritten, hence the check for two sources above. The camera is looked
        // up afresh at each activation.
        constraint.Sources[1] = new LookAtConstraint.Source { Target = mainCameraTransform, Weight = TowardCamera };
    }

    protected override void OnCreate() => GameStateManager.OnGameStateChanged += OnGameStateChanged;

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    // Computer cars show no speed lines of their own.
    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current != GameState.Ready)
            return;

        if (playerController.IfAlive() is not { isBot: false })
            Owner.Destroy();
        else
            SetActive(true);
    }
}
