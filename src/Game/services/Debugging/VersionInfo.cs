namespace Base;

/// <summary>The version label, whose taps switch the debug mode.</summary>
public sealed class VersionInfo : Component
{
    /// <summary>The one on the same object unless set, as is the button.</summary>
    public Label? version;

    public Button? button;

    public string text
    {
        set => version?.Text = value;
    }

    public void UpdateVersionInfo() => text = $"VERSION {Device.Version} [{DataManager.BundleVersion}]";

    protected override void OnCreate()
    {
        version ??= Owner.Get<Label>();
        button ??= Owner.Get<Button>();
        button?.OnClick.Add(CountTap);
        DataManager.OnLoaded += UpdateVersionInfo;
    }

    protected override void OnStart() => UpdateVersionInfo();

    protected override void OnDestroy() => DataManager.OnLoaded -= UpdateVersionInfo;

    private static void CountTap()
    {
        DebugMode.Count++;
        Log.Info($"VersionInfo {DebugMode.Count} click");
    }
}
