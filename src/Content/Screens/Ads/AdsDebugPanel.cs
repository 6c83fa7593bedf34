using Base.Ads;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The testers' panel of the ads, behind a small tab that shows only in debug mode: each control names one of the
/// hub's debug events. The debug mode brings the tab out and puts it away.
/// </summary>
public sealed class AdsDebugPanel : Component
{
    private const int Order = LoadingOverlay.InFront + 5;

    public required SceneObject tab;
    public required SceneObject panel;

    public static AdsDebugPanel Build()
    {
        Picture dialog = Dialog(
            Heading("ADS").Colored(Theme.Accent),
            Setting("Test units", Control(Switch(), AdsManager.AdUseTestIdName)),
            Setting("Ads removed", Control(Switch(), AdsManager.IsRemoveAdsName)),
            Setting("Force backup", Control(Switch(), AdsManager.TestForceBackupName)),
            Row(
                Control(SecondaryButton("Interstitial"), AdsManager.TestInterstitialName),
                Control(SecondaryButton("Rewarded"), AdsManager.TestVideoRewardName)),
            Row(
                Control(SecondaryButton("Rectangle"), AdsManager.TestMrecDefaultName),
                Control(SecondaryButton("Inspector"), AdsManager.OpenAdInspector)),
            NativeAdPanel.Build("debug_panel", "house-native-1", "house-native-2"),
            PrimaryButton("Done").As(out Button done));
        LayoutRect sheet = Sheet("Ads debug", dialog);
        SceneObject panel = sheet.Owner;
        Button open = SecondaryButton("Ads").Sized(width: 110).Pinned(Anchor.BottomLeft, 24, 24);
        var debug = new AdsDebugPanel { tab = open.Owner, panel = panel };
        open.OnClick.Add(() => panel.Active = true);
        done.OnClick.Add(() => panel.Active = false);
        var listener = new DebugModeListenner();
        listener.debugIsOn.Add(() => open.Owner.Active = true);
        listener.debugIsOff.Add(() => open.Owner.Active = panel.Active = false);
        return new SceneObject(nameof(AdsDebugPanel), debug, listener).Holding(Overlay("Ads debug", Order, open, sheet).Owner).Get<AdsDebugPanel>()!;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        panel.Active = false;
        tab.Active = DebugMode.IsOn;
    }

    private static T Control<T>(T widget, string eventName)
        where T : Widget
    {
        widget.Owner.Add(new AdsManagerUI { eventName = eventName });
        return widget;
    }
}
