using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The settings, opened from the garage.</summary>
public static class GarageSettings
{
    /// <summary>Puts a button on the garage, below the purse, and the popup that it opens in front of all.</summary>
    public static void Add(LayoutRect garage)
    {
        LayoutRect sheet = Sheet(
            "Settings",
            Veil(),
            Panel(
                    Row(Icon(ControlIcons.Cog, 30).Colored(Theme.Accent), Heading("Settings", 40)),
                    Rule(),
                    SettingsForm.Build(withTheCar: false),
                    Row(Version(), Spring(), PrimaryButton("Done").As(out Button done)))
                .Colored(Theme.Solid).Spaced(16).Pinned(Anchor.Centre))
            .Hidden();

        UIAnim popup = sheet.Owner.Add(Fading(NavigationType.Popup));
        done.Does(() => popup.Hide());
        sheet.Focusing(done, back: () => popup.Hide());
        garage.Holding(
            IconButton(ControlIcons.Cog).Named("Settings").Does(() => popup.Show()).Pinned(Anchor.TopRight, -40, -112),
            sheet);
    }

    /// <summary>The version of the game, under the form; taps on it switch the testers' debug mode.</summary>
    private static Label Version()
    {
        Label label = Caption("", 14).Colored(Theme.Muted).Aligned(Anchor.Left).Sized(360, 22).Named("Version");
        label.Owner.Add(new Button());
        label.Owner.Add(new VersionInfo());
        return label;
    }
}
