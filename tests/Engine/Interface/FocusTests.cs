/*
 * Checks how keys, pad and stick move the focus between widgets and make them act. Key builds
 * buttons that add their name to _clicked, and Focused gives the name of the widget in focus, so a
 * test taps controls and then compares plain strings to learn where the focus went and what was
 * pressed.
 */
using Hangtime.Content.Screens;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Tests.Engine;

public class FocusTests : InterfaceTest
{
    private readonly List<string> _clicked = [];

    /// <summary>
    /// Relies on a button's owner bearing the name that the button was made with.
    /// </summary>
    private static string? Focused => Focus.Current?.Owner.Name;

    [GameFact]
    public void ArrowsFollowTheLayoutAndSkipWhatIsDisabled()
    {
        // Three columns give a, b, c over d, e, f. With b disabled, Right goes from a to c and
        // stays there, while Tab follows reading order and wraps from f to a.
        Button[] keys = [.. "abcdef".Select(name => Key($"{name}"))];
        keys[1].Interactive = false;
        Show(Grid(new(100, 50), 3, keys).Pinned(Anchor.Centre));

        (Control, string)[] steps =
        [
            (Control.Right, "a"), (Control.Right, "c"), (Control.Right, "c"), (Control.PadDown, "f"),
            (Control.LeftStickLeft, "e"), (Control.Tab, "f"), (Control.Tab, "a"),
        ];
        foreach (var (control, expected) in steps)
        {
            Tap(control);
            Assert.Equal(expected, Focused);
        }

        Tap(Control.PadSouth);
        Assert.Equal(["a"], _clicked);
    }

    [GameFact]
    public void APopupHoldsTheFocusAndGivesItBack()
    {
        Picture popup = Dialog(Heading("Sure?"), Key("no"), Key("yes").As(out var yes)).Hidden();
        popup.Focusing(yes, back: () => popup.Owner.Active = false);
        Show(Row(Key("shop"), Key("quit").Does(() => popup.Owner.Active = true)).Docked(Anchor.Bottom), popup);

        // The first Right only brings the focus to "shop"; the second reaches "quit", which Enter
        // presses to open the popup.
        Tap(Control.Right, Control.Right, Control.Enter, Control.Down, Control.Down);
        Assert.Equal("yes", Focused);

        Tap(Control.Up);
        Controls.Press(Control.Escape);
        RunFrames();
        // The popup uses up the Escape that closes it, so the game does not see the key go down.
        Assert.False(Controls.WentDown(Control.Escape));
        RunFrames();
        Assert.Equal("quit", Focused);

        Tap(Control.Enter);
        Assert.Equal("yes", Focused);
    }

    [GameFact]
    public void CoveredAndFadedWidgetsAreOutOfReach()
    {
        // Later pieces lie on top, so the veil covers only the key before it.
        Show(
            Key("covered").Pinned(Anchor.Top),
            Veil(),
            Key("faded").Pinned(Anchor.Centre).With(new FadeGroup { Alpha = 0 }),
            Key("open").Pinned(Anchor.Bottom));
        Tap(Control.Up, Control.Up, Control.Enter);
        Assert.Equal(["open"], _clicked);
    }

    [GameFact]
    public void AnUnseenFocusConfirmsOnlyTheDefault()
    {
        Show(Row(Key("buy").As(out var buy), Key("play").As(out var play)).Pinned(Anchor.Centre).Focusing(play));
        // Clicking with the pointer leaves the focus unseen, so Enter presses the default and not
        // the button clicked last.
        this.Click(buy);
        Tap(Control.Enter);
        Assert.Equal(["buy", "play"], _clicked);
    }

    [GameFact]
    public void DrivingKeysAreLeftAloneEvenWhenAPopupAppearsUnderThem()
    {
        ColumnLayout result = Column(Key("next"), Key("retry")).Pinned(Anchor.Centre).Hidden();
        Show(Key("nitro").Docked(Anchor.Bottom).PointerOnly(), result);
        Controls.Press(Control.Down);
        Controls.Press(Control.PadSouth);
        Controls.Press(Control.Escape);
        RunFrames();
        Assert.True(Controls.WentDown(Control.PadSouth) && Controls.WentDown(Control.Escape));

        // The three keys are still held from before, and must neither press a button of the popup
        // nor make its focus show.
        result.Owner.Active = true;
        RunFor(1);
        Assert.Equal(("next", false), (Focused, Focus.IsShowing));
        Assert.Empty(_clicked);
    }

    [GameFact]
    public void AHeldArrowWalksAListToItsEndAndKeepsTheFocusInView()
    {
        Button[] rows = [.. Enumerable.Range(0, 12).Select(index => Key($"{index}"))];
        Show(ScrollList(Column(rows)).Sized(300, 200).Pinned(Anchor.Centre).As(out var list));
        Controls.Press(Control.Down);
        RunFor(2.5f);

        Assert.Equal("11", Focused);
        // The overlap equals the row's own area only if the whole row lies inside the list.
        AssertNear(rows[^1].Rect.WorldArea, list.Rect.WorldArea.Overlap(rows[^1].Rect.WorldArea));
    }

    private Button Key(string name) => SecondaryButton(name).Does(() => _clicked.Add(name));
}
