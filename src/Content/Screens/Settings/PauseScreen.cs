using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The panel over a paused race: go on, start again, give up for the garage, or change a setting.</summary>
public static class PauseScreen
{
    public static Canvas Build()
    {
        LayoutRect sheet = Sheet(
            "Pause",
            Veil(),
            Panel(
                    Row(Icon(ControlIcons.Pause, 30).Colored(Theme.Accent), Heading("Paused", 40)),
                    Rule(),
                    Row(
                        PrimaryButton("Resume", Icons.Play).Does(PausePanel.Resume).As(out Button resume),
                        SecondaryButton("Restart").Does(PausePanel.Restart),
                        SecondaryButton("Garage").Does(PausePanel.Garage)),
                    SettingsForm.Build())
                .Colored(Theme.Solid).Spaced(16).Pinned(Anchor.Centre))
            .Hidden();

        sheet.Focusing(resume, back: PausePanel.Resume);
        // The settings fill the middle of the window, where a rectangle ad would cover them.
        sheet.Owner.Add(new Base.Ads.AdsManagerMrecHelper());
        // On the canvas, which is active from the start, so that the race can find the panel before it first shows.
        var panel = new PausePanel { anim = sheet.Owner.Add(Fading(NavigationType.Popup)) };
        return Overlay("Pause", 20, sheet).With(panel);
    }
}
