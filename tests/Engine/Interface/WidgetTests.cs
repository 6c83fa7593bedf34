/*
 * Drives widgets as a player would, with pointer, wheel, keys and typing, and checks both the
 * state they end in and the events they raise. A test builds its widget with the Kit helpers,
 * hooks its listeners and shows it before any input is sent. Where events are gathered in a list,
 * their order and number are checked too.
 */
using Hangtime.Content.Screens;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Tests.Engine;

public class WidgetTests : InterfaceTest
{
    [GameFact]
    public void AGroupKeepsOneToggleOn()
    {
        ToggleGroup group = new();
        Toggle cars = Tab("Cars", group, isOn: true), paint = Tab("Paint", group);
        List<string> heard = [];
        cars.OnChanged.Add(on => heard.Add($"cars {on}"));
        paint.OnChanged.Add(on => heard.Add($"paint {on}"));
        Show(Row(cars, paint).Pinned(Anchor.Centre));

        this.Click(paint);
        this.Click(paint);
        // The old toggle goes off before the new one comes on, and the second click on the chosen
        // tab raises nothing.
        Assert.Equal(["cars False", "paint True"], heard);
        Assert.Same(paint, group.Chosen);
    }

    [GameFact]
    public void ASliderFollowsThePointerAndTheKeysWithinItsRange()
    {
        Slider slider = SliderBar(max: 10).Pinned(Anchor.Centre);
        List<float> heard = [];
        slider.WholeNumbers = true;
        slider.OnChanged.Add(heard.Add);
        Show(slider);

        this.PressOn(slider);
        this.Slide(new Vector2(500, 80), frames: 2);
        this.LetGo();
        Tap(Control.Left, Control.Left);
        // Pressing the middle of a 0 to 10 bar gives 5, sliding far beyond its end is held at 10,
        // and the keys bring it down to 9, which fills 9 / 10 of the bar.
        Assert.Equal([5, 10, 9], heard);
        Assert.Equal(0.9f, slider.Bar!.Fill);
    }

    [GameFact]
    public void ADropdownOpensOnScreenAndClosesByChoiceBackOrAClickOutside()
    {
        Dropdown dropdown = Chooser("Low", "Medium", "High").Docked(Anchor.Bottom);
        Canvas canvas = Show(dropdown);

        this.Click(dropdown);
        // Single also fails if the list did not open or offers "High" twice.
        this.Click(canvas.Owner.AllBelow<Button>().Single(button => button.Owner.Name == "High"));
        Assert.Equal((2, "High", false), (dropdown.Value, dropdown.Caption!.Text, dropdown.IsOpen));

        Tap(Control.Up, Control.Enter, Control.Up, Control.Enter);
        Assert.Equal(1, dropdown.Value);

        // Escape drops the highlighted option and the click outside picks none, so the value stays
        // 1 both times.
        Tap(Control.Enter, Control.Up, Control.Escape);
        this.Click(dropdown);
        this.ClickAt(new Vector2(20, 700));
        Assert.Equal((1, false), (dropdown.Value, dropdown.IsOpen));
    }

    [GameFact]
    public void ATextFieldEditsAtItsCaretUntilItIsLeft()
    {
        TextField field = TextBox("Name").Sized(width: 400).Pinned(Anchor.Centre);
        List<string> ended = [];
        field.MaxLength = 6;
        field.OnEditEnded.Add(ended.Add);
        Show(field);

        this.TypeText("no");
        this.Click(field);
        this.TypeText("Zoxë");
        // Left puts the caret before the ë, so Backspace takes the x and leaves "Zoë". With "<b>"
        // that makes six characters, the most allowed, and the "!" is dropped.
        Tap(Control.Left, Control.Backspace, Control.End);
        this.TypeText("<b>!");
        this.ClickAt(Vector2.One);
        this.TypeText("no");

        Assert.Equal(["Zoë<b>"], ended);
        Assert.Equal(("Zoë<b>", false), (field.Text, field.Label.Rich));
    }

    [GameFact]
    public void DraggingAListFlingsItWithoutClickingAndItComesToRestInBounds()
    {
        int clicks = 0;
        Button[] cards = [.. Enumerable.Range(0, 10).Select(_ => Card().Sized(100, 100).Does(() => clicks++))];
        ScrollView view = Carousel(Row(cards)).Sized(400, 120).Pinned(Anchor.Centre);
        Show(view);

        this.PressOn(cards[2]);
        this.Slide(new Vector2(-100, 0));
        this.LetGo();
        RunFor(2);
        // The drag accounts for 100 and the rest is the fling after release.
        Assert.InRange(view.Content.Position.X, -300, -180);

        Controls.TurnWheel(new Vector2(0, -50));
        RunFor(1);
        // The furthest a list may scroll is the view's width less the content's, a negative number
        // here.
        Assert.Equal(400 - view.Content.Width, view.Content.Position.X, 0.1f);

        this.PressOn(cards[^1]);
        this.Slide(new Vector2(-200, 0));
        this.LetGo();
        RunFor(1);
        Assert.Equal(400 - view.Content.Width, view.Content.Position.X, 0.1f);

        // With the list resting at its end, card 5 lies wholly left of the view, so this click
        // must not reach it, just as the drags must not count as clicks.
        this.ClickAt(cards[5].Rect.WorldArea.Centre);
        Assert.Equal(0, clicks);
    }

    [GameFact]
    public void TheGameMayMoveAListAlongAnAxisThatIsOff()
    {
        ScrollView view = Carousel(Row(Box().Sized(900, 50))).Sized(400, 120).Pinned(Anchor.Centre);
        Show(view);
        view.Horizontal = false;
        view.Content.Transform.LocalPosition = new Vector3(700, 0, 0);
        RunFor(0.5f);
        // While the axis is off, the view must not pull the content back into bounds; once it is
        // on again, it does.
        Assert.Equal(700, view.Content.Transform.LocalPosition.X);

        view.Horizontal = true;
        RunFor(1);
        Assert.Equal(0, view.Content.Position.X, 0.1f);
    }
}
