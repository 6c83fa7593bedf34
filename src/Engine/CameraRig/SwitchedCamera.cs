namespace Hangtime.Engine.CameraRig;

/// <summary>
/// A virtual camera that films through one of the virtual cameras below it, chosen by named triggers: each trigger
/// names a state, and each state a camera. A trigger takes effect at the next update, and the change of camera is
/// blended. A camera below it whose object is inactive is never chosen.
/// </summary>
public sealed class SwitchedCamera : VirtualCamera
{
    private readonly Dictionary<string, VirtualCamera> _states = [];
    private readonly List<VirtualCamera> _held = [];
    private string? _pending;
    private CameraBlend _blend = new();
    private int _turn;
    private bool _cutNext;

    /// <summary>Seconds that a change of camera takes.</summary>
    public float BlendSeconds { get; set; } = 0.8f;

    public Ease BlendEase { get; set; } = Ease.InOutCubic;

    /// <summary>
    /// How high a blend rises midway, as a share of the way it covers: a crane's move over the subject, rather than a
    /// straight line through it.
    /// </summary>
    public float BlendArc { get; set; } = 0.3f;

    /// <summary>The state that the last trigger led to.</summary>
    public string? State { get; private set; }

    /// <summary>The camera that it films through, or is blending to.</summary>
    public VirtualCamera? Live { get; private set; }

    /// <summary>Whether it is still blending from one camera to the next.</summary>
    public bool IsBlending => _blend.IsBlending;

    /// <summary>Names a camera below it as the one for a state.</summary>
    public SwitchedCamera WithState(string name, VirtualCamera camera)
    {
        _states[name] = camera;
        return this;
    }

    public void SetTrigger(string name) => _pending = name;

    /// <summary>Takes back a trigger that has not taken effect yet.</summary>
    public void ResetTrigger(string name)
    {
        if (_pending == name)
            _pending = null;
    }

    // Kept for the next update, so that a trigger given in the same frame is cut to as well.
    public override void Cut()
    {
        base.Cut();
        _cutNext = true;
    }

    public override void Think(float seconds)
    {
        List<VirtualCamera> held = Held();
        ApplyTrigger();
        if (Live is not { IsRunning: true })
            Switch(held.Count > 0 ? held[0] : null, blend: false);
        if (_cutNext)
        {
            _blend.Finish();
            foreach (VirtualCamera camera in held)
                camera.Cut();
            _cutNext = false;
        }

        ThinkWaiting(held, seconds);
        if (Live is not { } live)
        {
            base.Think(seconds);
            return;
        }

        live.Think(seconds);
        CameraPose target = live.Pose;
        CameraPose pose = _blend.Advance(target, seconds, BlendSeconds, BlendEase, out float share);
        if (share < 1)
        {
            float rise = _blend.Span(target) * BlendArc * MathF.Sin(MathF.PI * share);
            pose = pose with { Position = pose.Position + Vector3.Up * rise };
        }

        Transform.Place(pose.Position, pose.Rotation);
        ViewAngle = pose.ViewAngle;
        base.Think(seconds);
    }

    private void ApplyTrigger()
    {
        if (_pending is not { } name)
            return;

        _pending = null;
        if (!_states.TryGetValue(name, out VirtualCamera? camera) || !camera.IsRunning)
            return;

        State = name;
        Switch(camera, blend: true);
    }

    private void Switch(VirtualCamera? camera, bool blend)
    {
        if (camera == Live)
            return;

        _blend.Start(Live, Live?.Pose ?? Pose, cut: !blend || Live is null);
        Live = camera;
    }

    // The cameras that are waiting keep up in their own ways, so that a cut to one of them lands well.
    private void ThinkWaiting(List<VirtualCamera> held, float seconds)
    {
        if (held.Count == 0)
            return;

        _turn = (_turn + 1) % held.Count;
        for (int i = 0; i < held.Count; i++)
        {
            VirtualCamera camera = held[i];
            if (camera == Live || camera == _blend.From)
                continue;
            if (camera.Standby == StandbyUpdate.Always || (camera.Standby == StandbyUpdate.InTurns && i == _turn))
                camera.Think(seconds);
        }
    }

    private List<VirtualCamera> Held()
    {
        _held.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child.Owner.Get<VirtualCamera>() is { IsRunning: true } camera)
                _held.Add(camera);
        }

        return _held;
    }
}
