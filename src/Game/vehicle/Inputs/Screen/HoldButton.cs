/// <summary>An on-screen pedal: its input rises while it is held and falls when it is let go.</summary>
public sealed class HoldButton : VehicleComponent, IPressListener
{
    private const float ReleaseSeconds = 0.125f;

    public bool pressing;

    /// <summary>From 0 to 1.</summary>
    public float input;

    /// <summary>Gives the whole input as soon as it is pressed.</summary>
    public bool immediate;

    /// <summary>Set it to have the button give nothing for a moment, whatever the finger does.</summary>
    public bool endSession;

    private float _releaseTimer = ReleaseSeconds;

    void IPressListener.OnPointerDown(PointerEvent pointer) => pressing = true;

    void IPressListener.OnPointerUp(PointerEvent pointer) => pressing = false;

    protected override void OnFrame()
    {
        if (Owner.Get<Button>() is { Interactive: false })
        {
            (pressing, input) = (false, 0);
        }
        else if (endSession)
        {
            input = 0;
            if ((_releaseTimer -= Clock.Delta) <= 0)
                (endSession, _releaseTimer) = (false, ReleaseSeconds);
        }
        else
        {
            float rate = pressing ? Settings.UIButtonSensitivity : -Settings.UIButtonGravity;
            input = pressing && immediate ? 1 : Scalar.Clamp01(input + rate * Clock.Delta);
        }
    }

    protected override void OnDisable() => (pressing, input) = (false, 0);
}
