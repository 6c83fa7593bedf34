// Each of these would hand one kind of feedback to the device; a desktop has none to give.
public sealed partial class VibrationManager
{
    public static void TriggerLightImpact() { }

    public static void TriggerMediumImpact() { }

    public static void TriggerHeavyImpact() { }

    public static void TriggerVibrate() { }

    public static void TriggerSelection() { }

    public static void TriggerSuccess() { }

    public static void TriggerWarning() { }

    public static void TriggerFailure() { }

    /// <summary>The device's one plain vibration. Nothing asks for it.</summary>
    public static void TriggerDefault() { }
}
