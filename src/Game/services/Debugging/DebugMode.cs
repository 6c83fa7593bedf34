namespace Base;

/// <summary>The hidden debug mode, which taps on the version label switch, and its panel.</summary>
public sealed partial class DebugMode : Component
{
    public const int TapsToSwitchOn = 7;

    private const string Key = "DebugModeIsOn";
    private const int NotRead = -1;

    private static int isOn = NotRead;

    private int count;

    public delegate void OnDelegateChanged(bool isOn);

    /// <summary>Raised at every switch, and once when the panel starts.</summary>
    public static event OnDelegateChanged? OnChanged;

    public static DebugMode? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Kept in the preferences, so it lasts from launch to launch.</summary>
    public static bool IsOn
    {
        get => (isOn == NotRead ? isOn = Preferences.Read(Key, 0) : isOn) == 1;
        set
        {
            if (!value)
                instance?.count = 0;
            Preferences.Write(Key, isOn = value ? 1 : 0);
            Preferences.Save();
            Log.Info(value ? "Debug mode is ON" : "Debug mode is OFF");
            OnChanged?.Invoke(value);
        }
    }

    /// <summary>The taps so far: enough of them switch the mode on, and one more switches it off.</summary>
    public static int Count
    {
        get => instance?.count ?? 0;
        set
        {
            instance?.count = value;
            if (Count >= TapsToSwitchOn)
                IsOn = Count == TapsToSwitchOn;
        }
    }

    protected override void OnCreate()
    {
        if (this.IsFirstOfItsKind(instance))
            instance = this;
    }

    protected override void OnStart()
    {
        OnChanged?.Invoke(IsOn);
        BindControls();
    }
}
