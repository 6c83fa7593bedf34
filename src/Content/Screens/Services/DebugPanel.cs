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

    public static SceneObject Build()
    {
        Toggle stageFlow = Tab("Flow QUICK", new ToggleGroup()).Named("Flow").Sized(width: 170);
        var debug = new DebugMode
        {
            showHideToggle = Tab("DEBUG", new ToggleGroup()).Named("Debug").Sized(width: 120),
            autoPlayToggle = Switch(),
            slowMotionToggle = Switch(),
            showHideUIGameplay = Switch(true),
            stageFlow = stageFlow,
            Nitro99 = SecondaryButton("Nitro +99", height: 40),
        };

        Slider level = SliderBar().Sized(width: 150);
        var upgrades = new VehicleStatsDebuger { levelSlider = level, levelText = Caption("CAR LEVEL", 15).Sized(130, 20) };
        Slider feel = SliderBar(1.25f, 3).Sized(width: 150);
        feel.Min = 0.1f;
        // The ads panel stands in the boot scene, which not every run has.
        Button openAds = SecondaryButton("Ads panel", height: 40).Does(static () => World.Find<AdsDebugPanel>()?.panel.Active = true);

        // The controls hang straight from the panel, which folds all but its tab.
        Picture panel = Shape(Theme.Solid, rounding: 4).Named("Controls")
            .With(new ColumnLayout { Spacing = 6, Stretch = false, Align = Anchor.TopLeft, Padding = new(10, 10) })
            .Holding(
                debug.showHideToggle,
                Line("Computer drives", debug.autoPlayToggle),
                Line("Slow motion", debug.slowMotionToggle),
                Line("Race display", debug.showHideUIGameplay),
                stageFlow,
                Line(upgrades.levelText, level.With(upgrades)),
                Line("Button feel", feel.With(new UIButtonSentivityComponent { slider = feel })),
                Row(debug.Nitro99, openAds).Spaced(8).Named("Buttons"))
            .Pinned(Anchor.Left, 16, 40);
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

    private static Picture Line(Label name, Component control) =>
        Strip(name.Growing(), control).Named(name.Text).Sized(Width, 44);
}
