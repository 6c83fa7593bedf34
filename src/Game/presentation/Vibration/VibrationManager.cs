/// <summary>The one way in to haptic feedback, which the player can switch off. A desktop has none to give.</summary>
public sealed class VibrationManager : Component
{
    private const string SettingKey = "VibrationsController";

    /// <summary>Seconds of game time within which a second request is dropped.</summary>
    public static float vibrationDelay = 0.1f;

    private static int isOn = -1;
    private static float lastTime;

    public static VibrationManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>1 on, 0 off; stored as soon as it changes.</summary>
    public static int IsOn
    {
        get => isOn < 0 ? isOn = Preferences.Read(SettingKey, 1) : isOn;
        set
        {
            if (value == IsOn)
                return;

            isOn = value;
            Preferences.Write(SettingKey, value);
            Preferences.Save();
        }
    }

    /// <param name="power">1 light, 2 medium, 3 heavy.</param>
    public static void Vibrate(int power)
    {
        if (power == 0 || IsOn < 1 || Clock.Time - lastTime <= vibrationDelay)
            return;

        lastTime = Clock.Time;
        switch (power)
        {
            case 1: TriggerLightImpact(); break;
            case 2: TriggerMediumImpact(); break;
            case 3: TriggerHeavyImpact(); break;
        }
    }

    public static void TriggerLightImpact() { }

    public static void TriggerMediumImpact() { }

    public static void TriggerHeavyImpact() { }

    public void OnToggleChanged(bool on) => IsOn = on ? 1 : 0;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => lastTime = Clock.Time;
}
