/// <summary>
/// The one way in to haptic feedback, which the player can switch off. Requests closer together than a tenth of a
/// second of game time are dropped, not delayed. A desktop has nothing to shake, so the impacts themselves are quiet.
/// </summary>
public sealed partial class VibrationManager : Component
{
    private const string SettingKey = "VibrationsController";

    public Toggle? vibrationsToggle;

    /// <summary>Seconds of game time within which a further request is dropped.</summary>
    public static float vibrationDelay = 0.1f;

    private static int isOn = -1;
    private static float lastTime;

    /// <summary>Each accepted request, with its strength, for a device that can shake to follow.</summary>
    public static event Action<int>? OnImpact;

    public static VibrationManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>1 on, 0 off; read from the preferences once, and stored as soon as it changes.</summary>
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

    /// <param name="power">1 light, 2 medium, 3 heavy; any other strength is dropped, though it still counts.</param>
    public static void Vibrate(int power)
    {
        if (power == 0 || IsOn < 1 || Clock.Time - lastTime <= vibrationDelay)
            return;

        lastTime = Clock.Time;
        if (power is >= 1 and <= 3)
            OnImpact?.Invoke(power);
        switch (power)
        {
            case 1: TriggerLightImpact(); break;
            case 2: TriggerMediumImpact(); break;
            case 3: TriggerHeavyImpact(); break;
        }
    }

    /// <summary>Binds the toggle, when there is one, and shows the setting on it.</summary>
    public static void CheckIsOn()
    {
        if (instance?.vibrationsToggle is not { } toggle)
            return;

        toggle.OnChanged.Add(instance.OnToggleChanged);
        toggle.SetQuietly(IsOn > 0);
    }

    public void OnToggleChanged(bool on) => IsOn = on ? 1 : 0;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => vibrationsToggle?.SetQuietly(IsOn > 0);

    protected override void OnStart() => lastTime = Clock.Time;
}
