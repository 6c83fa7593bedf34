namespace Base;

/// <summary>Runs authored actions when the debug mode is switched.</summary>
public sealed class DebugModeListenner : Component
{
    public ActionList debugIsOn = [];
    public ActionList debugIsOff = [];

    public void DebugModeOnChanged(bool isOn) => (isOn ? debugIsOn : debugIsOff).Invoke();

    protected override void OnCreate() => DebugMode.OnChanged += DebugModeOnChanged;

    protected override void OnDestroy() => DebugMode.OnChanged -= DebugModeOnChanged;
}
