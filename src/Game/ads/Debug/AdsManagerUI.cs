/*
 * Ties one toggle or button to an ads debug event: input goes out through AdsManager.TriggerEvent,
 * and each enabling copies the matching stored switch back into the toggle.
 */
namespace Base.Ads;

/// <summary>A control of the ads debug panel: it forwards its event name, and shows the switch's state.</summary>
public sealed class AdsManagerUI : Component
{
    public Toggle? toggle;
    public Button? button;
    public string eventName = "";

    protected override void OnCreate()
    {
        // A control assigned beforehand is kept, otherwise the owner is searched; either may be
        // missing.
        toggle ??= Owner.Get<Toggle>();
        toggle?.OnChanged.Add(on => AdsManager.TriggerEvent(eventName, on));
        button ??= Owner.Get<Button>();
        button?.OnClick.Add(() => AdsManager.TriggerEvent(eventName, true));
    }

    protected override void OnEnable()
    {
        if (toggle is not { } shown || DataManager.UserData is null)
            return;

        // Event names without a stored switch give null, which leaves the toggle untouched.
        bool? state = eventName switch
        {
            AdsManager.TestForceBackupName => AdsManager.TestForceBackup,
            AdsManager.AdUseTestIdName => AdsManager.SettingsAds.useAdmobTestAdUnitId,
            AdsManager.IsRemoveAdsName => AdsManager.UserData.isRemovedAds,
            _ => null,
        };
        if (state is { } on)
            shown.SetQuietly(on);
    }
}
