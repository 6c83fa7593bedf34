namespace Base.Ads;

/// <summary>A control of the testers' panel: its toggle or button forwards its event name to the hub.</summary>
public sealed class AdsManagerUI : Component
{
    public Toggle? toggle;
    public Button? button;
    public string eventName = "";

    protected override void OnCreate()
    {
        toggle ??= Owner.Get<Toggle>();
        toggle?.OnChanged.Add(on => AdsManager.TriggerEvent(eventName, on));
        button ??= Owner.Get<Button>();
        button?.OnClick.Add(() => AdsManager.TriggerEvent(eventName, true));
    }

    protected override void OnEnable()
    {
        if (toggle is null)
            return;

        if (eventName == AdsManager.TestForceBackupName)
            toggle.IsOn = AdsManager.TestForceBackup;
        else if (eventName == AdsManager.AdUseTestIdName)
            toggle.IsOn = AdsManager.SettingsAds.useAdmobTestAdUnitId;
        else if (eventName == AdsManager.IsRemoveAdsName)
            toggle.IsOn = AdsManager.UserData.isRemovedAds;
    }
}
