/*
 * Builds the controls of a form: a switch, a slider, a progress bar, a dropdown and a text field,
 * and the named line that holds one. Each factory first makes the pictures and labels, then hands
 * the control those it has to move or fill, and mostly ends in Dressed, which joins the control to
 * its face. The switch has no such parts of its own to hand over, so a ToggleLook redraws it. The
 * dropdown is given OptionList as a callback, which makes its rows through Option.
 */
namespace Hangtime.Content.Screens;

public static partial class Kit
{
    private const float FieldWidth = 240;
    private const float FieldTextSize = 19;

    /// <summary>A line of a form: a name on the left and its control on the right.</summary>
    public static RowLayout Setting(string name, Component control) =>
        Row(Heading(name, 20).Growing(), control).Named(name).Sized(height: Theme.FieldHeight);

    public static Toggle Switch(bool isOn = false)
    {
        // The knob's centre sits this far either side of the middle: 17 + 15 (half the knob) = 32
        // of the 36 to the edge, leaving 4, the same gap as above and below it.
        const float Travel = 17;
        Picture lit = AccentPlate().Filling();
        Picture knob = Shape(Theme.Text, rounding: 3).Sized(30, 24).Pinned(Anchor.Centre);
        Picture tick = Icon(Icons.Tick, 18).Colored(Theme.Ink).Pinned(Anchor.Centre, -Travel);
        var toggle = new Toggle { IsOn = isOn };
        return Dressed(toggle, Well().Holding(lit, tick, knob)).Sized(72, 32).With(new ToggleLook(toggle, on =>
        {
            // Runs on every late frame with 0 to 1, so it overrides the colour and place given to
            // the knob above; at 0.5 the knob is in the middle and the tick half faded in.
            lit.Alpha = tick.Alpha = on;
            knob.Color = Color.Lerp(Theme.Muted, Color.White, on);
            knob.Rect.Position = new Vector2(Scalar.Lerp(-Travel, Travel, on), 0);
        }));
    }

    public static Slider SliderBar(float value = 0, float max = 1)
    {
        Picture bar = AccentPlate().Filling();
        Picture handle = Shape(Theme.Text, rounding: 3).Sized(16, 26).Pinned(Anchor.Centre);
        var slider = new Slider { Bar = bar, Handle = handle.Rect, Max = max, Value = value };
        Picture track = Shape(Theme.Raised).Filling(new(12, 11)).Holding(bar, handle);
        return Dressed(slider, Shape(Color.Clear).Holding(track), swells: false).Sized(FieldWidth, 32);
    }

    /// <summary>A bar that only the game moves; its picture is <see cref="Slider.Bar"/>.</summary>
    public static Slider ProgressBar(float value = 0, Color? color = null, float height = 16)
    {
        Picture bar = Shape(color ?? Theme.Accent, rounding: 2).Filling(2);
        // The accent's shade is tinted for the accent alone; another colour gets a neutral grey,
        // which darkens it without shifting its hue.
        bar.Shade = color is null ? Theme.AccentShade : Color.Grey(0.75f);
        return Well().Named("Progress").Sized(height: height).Holding(bar)
            .With(new FadeGroup { BlocksPointer = false }).Owner
            .Add(new Slider { Bar = bar, Value = value, Interactive = false });
    }

    /// <summary>A dropdown.</summary>
    public static Dropdown Chooser(params IEnumerable<string> options)
    {
        Label caption = Heading("", FieldTextSize).Growing();
        Picture face = Lined(RaisedPlate(), caption, Icon(Icons.Down, 18).Colored(Theme.Accent)).Padded(new(18, 0));
        var dropdown = new Dropdown { Options = [.. options], Caption = caption, BuildList = OptionList };
        return Dressed(dropdown, face, swells: false).Sized(FieldWidth, Theme.FieldHeight);
    }

    /// <summary>A text field. With more than one line it wraps.</summary>
    public static TextField TextBox(string hint, int lines = 1)
    {
        const float Padding = 9;
        Picture caret = Shape(Theme.Accent, slant: 0, rounding: 0).Sized(width: 2);
        Label text = Entry(""), prompt = Entry(hint).Colored(Theme.Muted.Faded(0.7f));
        Picture face = Well(slant: 0)
            .Holding(Box(prompt, text.Holding(caret)).Filling(new(14, Padding)).With(new Clip()));
        // One line comes to 19 * 1.35 + 18 = 43.65, close to the theme's field height; three come
        // to 94.95.
        return Dressed(new TextField { Label = text, Caret = caret, Hint = prompt }, face, swells: false)
            .Sized(height: lines * text.Size * text.LineHeight + 2 * Padding);

        Label Entry(string content)
        {
            // Overrides the paragraph's defaults: typed text keeps its full size instead of
            // shrinking to 0.7, and a single line runs on under the clip.
            Label label = Paragraph(content, FieldTextSize).Aligned(Anchor.TopLeft).Filling();
            (label.Wraps, label.ShrinksTo) = (lines > 1, 1);
            return label;
        }
    }

    private static Picture Well(float slant = Theme.Slant) => Edged(Shape(Theme.Well, slant));

    /// <summary>
    /// Marks the choice by index, so of two options with equal text only one is ticked. The solid
    /// colour replaces the glass's translucent one.
    /// </summary>
    private static SceneObject OptionList(Dropdown dropdown) => Glass("Options", slant: 0)
        .Colored(Theme.Solid)
        .With(new ColumnLayout { Stretch = true, Padding = 7, Spacing = 2 })
        .Holding(dropdown.Options.Select((text, index) => Option(text, index == dropdown.Value)))
        .Owner;

    private static Button Option(string text, bool isChosen)
    {
        // The label grows to take the spare width, which puts a tick added after it at the right
        // end.
        Label label = Heading(text, FieldTextSize).Colored(isChosen ? Theme.Accent : Theme.Text).Growing();
        Picture face = Lined(Shape(Color.Clear, slant: 0), label).Padded(new(11, 0));
        if (isChosen)
            face.Holding(Icon(Icons.Tick, 18).Colored(Theme.Accent));
        return Dressed(new Button(), face, swells: false).Named(text).Sized(height: 38);
    }
}
