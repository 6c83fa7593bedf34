using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The plate at the end of a race: how it went, where everyone finished, and the ways on, to race again or to go
/// back to the garage.
/// </summary>
public static class RaceEnd
{
    private const int Rows = 6;

    public static Canvas Build()
    {
        var rows = new Label[Rows];
        LayoutRect sheet = Sheet(
            "Race end",
            Veil(),
            Dialog(
                Title("", 64).As(out Label verdict),
                Caption("").Colored(Theme.Muted).As(out Label detail),
                Column([.. Enumerable.Range(0, Rows).Select(i => Paragraph("").As(out rows[i]))]).Spaced(2),
                Row(
                    SecondaryButton("Garage").Does(() => GameStateManager.Main()),
                    Spring(),
                    PrimaryButton("Race again", Icons.Play).Does(() => GameStateManager.Restart()).As(out Button again))));
        sheet.Focusing(again, back: () => GameStateManager.Main());
        UIAnim anim = sheet.Owner.Add(Fading(NavigationType.Popup));
        var end = new RaceEndListener { anim = anim, verdict = verdict, detail = detail, rows = rows };
        return Overlay("Race end", 20, sheet.With(end));
    }
}
