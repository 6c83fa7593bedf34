using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The testers' panel, which the debug mode brings out at the left edge: folded, a single tab; unfolded, the switches
/// of the debug mode, the upgrade level of the current car, a trial of the buttons' feel, and the way to the ads panel.
/// </summary>
public static class DebugPanel
{
    private const int Order = LoadingOverlay.InFront + 4;
    private const float Width = 330;

    // The tab stands at the top, just right of the middle: in the gap between the garage's title and its purse, and
    // between the picker's title and its native ad. Unfolded, the panel hangs over the show room rather than the car's
    // figures.
    private const float TabsAcross = 112;

    public static SceneObject Build()
    {
        Toggle stageFlow = Tab("Flow QUICK", null).Named("Flow").Sized(width: 170);
        var debug = new DebugMode
        {
            showHideToggle = Tab("DEBUG", null).Named("Debug").Sized(width: 120),
            autoPlayToggle = Switch(),
            slowMotionToggle = Switch(),
            showHideUIGameplay = Switch(true),
            stageFlow = stageFlow,
            Nitro99 = SecondaryButton("Nitro +99", height: 36),
        };

        Slider level = SliderBar().Sized(width: 150);
        var upgrades = new VehicleStatsDebuger { levelSlider = level, levelText = Caption("CAR LEVEL", 15).Sized(130, 20) };
        Slider feel = SliderBar(1.25f, 3).Sized(width: 150);
        feel.Min = 0.1f;
        // The ads panel stands in the boot scene, which not every run has.
        Button openAds = SecondaryButton("Ads panel", height: 36).Does(static () => World.Find<AdsDebugPanel>()?.Open());

        // The controls hang straight from the panel, which folds all but its tab.
        Picture panel = Shape(Theme.Solid, rounding: 4).Named("Controls")
            .With(new ColumnLayout { Spacing = 4, Stretch = false, Align = Anchor.TopLeft, Padding = new(10, 10) })
            .Holding(
                debug.showHideToggle,
                Line("Computer drives", debug.autoPlayToggle),
                Line("Slow motion", debug.slowMotionToggle),
                Line("Race display", debug.showHideUIGameplay),
                stageFlow,
                Line(upgrades.levelText, level.With(upgrades)),
                Line("Button feel", feel.With(new UIButtonSentivityComponent { slider = feel })),
                Row(debug.Nitro99, openAds).Spaced(8).Named("Buttons"))
            .Sized(width: Width + 20)
            .Pinned(Anchor.Top, TabsAcross, -6);
        panel.Alpha = 0;
        foreach (Transform control in panel.Transform.Children)
            control.Owner.Active = control.Owner.Name == "Debug";

        // Out of sight unless the mode is on, and it folds up each time it goes. The panel is the first child of the
        // debug mode's object, which it folds.
        panel.Owner.Active = DebugMode.IsOn;
        var listener = new DebugModeListenner();
        listener.debugIsOn.Add(() => panel.Owner.Active = true);
        listener.debugIsOff.Add(() =>
        {
            debug.showHideToggle.IsOn = false;
            panel.Owner.Active = false;
        });
        return Overlay("Debug", Order, panel).With(debug, listener).Owner;
    }

    private static Picture Line(string name, Component control) =>
        Line(Caption(name, 15).Sized(130, 20), control);

    // Solid, since the panel itself is barely tinted and the screen behind would show through the names.
    private static Picture Line(Label name, Component control) =>
        Strip(name.Growing(), control).Named(name.Text).Colored(Theme.Solid).Sized(Width, 38);
}
