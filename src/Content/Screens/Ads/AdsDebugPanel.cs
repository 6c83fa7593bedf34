using Base.Ads;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The testers' panel of the ads, opened from the debug panel: each control names one of the hub's debug events. It
/// goes when the debug mode goes.
/// </summary>
public sealed class AdsDebugPanel : Component
{
    private const int Order = LoadingOverlay.InFront + 5;

    public required SceneObject panel;
    public SceneObject? nativeOff;

    public void Open()
    {
        nativeOff?.Active = DataManager.GameConfig is not { adUseNative: true };
        panel.Active = true;
    }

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
            // The native ad stays away while the remote settings keep native ads off, which is what they say unless
            // told otherwise: the tester is told why the place is empty.
            Caption("Native ads are off in the remote settings", 15).Colored(Theme.Muted).As(out Label nativeOff),
            PrimaryButton("Done").As(out Button done));
        LayoutRect sheet = Sheet("Ads debug", dialog);
        SceneObject panel = sheet.Owner;
        var debug = new AdsDebugPanel { panel = panel, nativeOff = nativeOff.Owner };
        done.OnClick.Add(() => panel.Active = false);
        var listener = new DebugModeListenner();
        listener.debugIsOff.Add(() => panel.Active = false);
        return new SceneObject(nameof(AdsDebugPanel), debug, listener).Holding(Overlay("Ads debug", Order, sheet).Owner).Get<AdsDebugPanel>()!;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        panel.Active = false;
    }

    private static T Control<T>(T widget, string eventName)
        where T : Widget
    {
        widget.Owner.Add(new AdsManagerUI { eventName = eventName });
        return widget;
    }
}
