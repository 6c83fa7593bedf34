/*
 * Builds the level popup with an empty row of cards, which is filled afresh whenever the popup's
 * fade starts to show, so that new ranks appear at the next opening. Each card's click hands its
 * own level to the popup's Choose.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The list of levels to race, each with its mode and the best place won on it. Choosing one starts it.</summary>
public static class LevelPicker
{
    private const float CardWidth = 260;
    private const float CardHeight = 150;

    public static PopupStageLevel Build()
    {
        var picker = new PopupStageLevel();
        var cards = Row();
        LayoutRect sheet = Sheet(
            "Levels",
            Veil(),
            Dialog(
                Heading("Choose a race"),
                cards,
                Row(Spring(), SecondaryButton("Back").Does(Close).As(out Button back))));
        sheet.Focusing(back, back: Close);
        picker.anim = sheet.Owner.Add(Fading(NavigationType.Popup));
        picker.anim.onShowStart.Add(() => Fill(picker, cards));
        return sheet.Owner.Add(picker);

        // Reads the fade when called, not when the button is wired, because picker.anim is set
        // only after the sheet exists.
        void Close() => picker.anim?.Hide();
    }

    private static void Fill(PopupStageLevel picker, RowLayout cards)
    {
        // Loops over a copy, so that destroying cards cannot disturb the list being walked.
        foreach (Transform card in cards.Transform.Children.ToArray())
            card.Owner.Destroy();
        // Stages are flattened into one run of levels in their stored order; without stage data
        // the row stays empty.
        foreach (StageLevel level in DataManager.StageDatas?.list.SelectMany(static stage => stage.levels) ?? [])
        {
            if (level.levelObject is null)
                continue;

            Card(Column(
                        Heading(level.name, 26),
                        Caption(level.description).Colored(Theme.Muted),
                        Spring(),
                        Row(
                            Icon(Icons.Star).Colored(level.currentRank > 0 ? Theme.Accent : Theme.Muted),
                            Caption(Best(level))))
                    .Aligned(Anchor.TopLeft)
                    .Spaced(4)
                    .Filling(new Insets(18, 14)))
                .Sized(CardWidth, CardHeight)
                .Does(() => picker.Choose(level))
                .Owner.Enter(cards.Transform);
        }
    }

    /// <summary>
    /// Only ranks 1 to 3 have words of their own; 0 or 4, for example, gives "Not yet placed".
    /// </summary>
    private static string Best(StageLevel level) => level.currentRank switch
    {
        1 => "Won",
        2 => "Best: 2nd",
        3 => "Best: 3rd",
        _ => "Not yet placed",
    };
}
