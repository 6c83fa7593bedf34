namespace Hangtime.Content.Screens;

/// <summary>
/// Shows a toggle's state through a callback that is handed 0 for off, 1 for on, and the way between.
/// </summary>
internal sealed class ToggleLook(Toggle toggle, Action<float> show) : Component
{
    private const float SecondsToChange = 0.1f;

    // Null until the first frame on show, which must not be seen to animate.
    private float? _on;

    protected override void OnEnable() => _on = null;

    protected override void OnLateFrame()
    {
        float target = toggle.IsOn ? 1 : 0;
        _on = Scalar.StepToward(_on ?? target, target, Clock.RealDelta / SecondsToChange);
        show(_on.Value);
    }
}
