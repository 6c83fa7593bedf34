namespace Hangtime.Engine.CameraRig;

/// <summary>
/// Films through the virtual cameras: each frame, after everything else has moved, it puts its camera where the
/// winning virtual camera is, blending for a moment when the winner changes. While it is disabled it leaves the camera
/// alone, so that something else may move it.
/// </summary>
public sealed class CameraDirector : Component
{
    private CameraBlend _blend = new();
    private bool _cut;

    public required Camera Lens { get; init; }

    /// <summary>Seconds that a change of virtual camera takes.</summary>
    public float BlendSeconds { get; set; } = 1;

    public Ease BlendEase { get; set; } = Ease.InOutCubic;

    /// <summary>When set, it moves the camera only when <see cref="Advance"/> is called.</summary>
    public bool ManualUpdate { get; set; }

    /// <summary>The virtual camera it films through.</summary>
    public VirtualCamera? Live { get; private set; }

    /// <summary>The highest priority among the enabled virtual cameras; the latest enabled wins a tie.</summary>
    public static VirtualCamera? Winner()
    {
        VirtualCamera? best = null;
        IReadOnlyList<VirtualCamera> candidates = VirtualCamera.Candidates;
        for (int i = 0; i < candidates.Count; i++)
        {
            if (best is null || candidates[i].Priority >= best.Priority)
                best = candidates[i];
        }

        return best;
    }

    /// <summary>Makes the next frame land at once, with no blend and no smoothing, as after a teleport.</summary>
    public void Cut()
    {
        _cut = true;
        Live?.Cut();
    }

    /// <summary>Moves the camera for this frame.</summary>
    public void Advance(float seconds)
    {
        if (Display.Unseen)
            return;

        VirtualCamera? winner = Winner();
        if (winner != Live)
        {
            _blend.Start(Live, CameraPose.Of(Lens.Transform, Lens.ViewAngle), _cut);
            Live = winner;
            if (winner is not null && _cut)
                winner.Cut();
        }

        if (Live is not { } live)
            return;

        live.Think(seconds);
        CameraPose pose = _blend.Advance(live.Pose, seconds, BlendSeconds, BlendEase, out _);

        Lens.Transform.Place(pose.Position, pose.Rotation);
        Lens.ViewAngle = pose.ViewAngle;
        _cut = false;
    }

    // Whatever moved the camera while this was off, a fly-over say, is blended away from where it left the camera.
    protected override void OnEnable() => (Live, _cut) = (null, false);

    protected override void OnLateFrame()
    {
        if (!ManualUpdate)
            Advance(Clock.Delta);
    }
}
