using static UIDashboardButton;

namespace Hangtime.Content.Screens;

// The switches of the player's car: what they show is what the car has, and the car keeps the assists between races.
public static partial class Kit
{
    /// <summary>A switch of a form that flips one of the car's own settings, drawn as the form's other switches.</summary>
    public static Button CarSwitch(ButtonType type)
    {
        const float Travel = 17;
        LayoutRect on = Box(
                AccentPlate().Filling(),
                Icon(Icons.Tick, 18).Colored(Theme.Ink).Pinned(Anchor.Centre, -Travel),
                Shape(Color.White, rounding: 3).Sized(30, 24).Pinned(Anchor.Centre, Travel))
            .Named("On").Filling();
        LayoutRect off = Box(Shape(Theme.Muted, rounding: 3).Sized(30, 24).Pinned(Anchor.Centre, -Travel))
            .Named("Off").Filling();
        Button button = Dressed(new Button(), Well().Holding(on, off), swells: false).Named(type.ToString()).Sized(72, 32);
        button.Owner.Add(new UIDashboardButton
        {
            _buttonType = type,
            useStateImage = true,
            objectON = on.Owner,
            objectOFF = off.Owner,
        });
        return button;
    }

    /// <summary>
    /// A small key of the race display, named in a word, with a lamp that is dark while its switch is off, lit while it
    /// is on, and bright while what it switches is acting, as an assist catching a wheel.
    /// </summary>
    public static Button DashboardKey(ButtonType type, string word, Color? acting = null)
    {
        Picture lamp = Disc(Theme.Good, 9).Named("Lit").Pinned(Anchor.TopRight, -6, -6);
        Picture dark = Disc(Theme.Well, 9).Named("Dark").Pinned(Anchor.TopRight, -6, -6);
        (dark.Outline, dark.OutlineColor) = (1, Theme.Hairline);
        Picture face = RaisedPlate().Holding(
            Caption(word, 15).Aligned(Anchor.Centre).Filling(),
            lamp,
            dark);
        Button button = Dressed(new Button(), face).Named(word).Sized(62, 36);
        var key = new UIDashboardButton
        {
            _buttonType = type,
            useStateImage = true,
            objectON = lamp.Owner,
            objectOFF = dark.Owner,
            colorON = acting ?? Theme.Accent,
            colorOFF = Theme.Good,
        };

        // Dark until the car says otherwise. The handbrake's lamp has no switch behind it: it is dark, and lit while the
        // handbrake is on; a key that only does something, such as the camera's, has no lamp.
        lamp.Owner.Active = false;
        if (type == ButtonType.Park)
            (lamp.Owner.Active, dark.Owner.Active, key.objectOFF, key.useStateImage, key.colorOFF) = (true, false, null, false, Theme.Well);
        else if (type is ButtonType.Start or ButtonType.ChangeCamera or ButtonType.SlowMo or ButtonType.Neutral)
            (dark.Owner.Active, key.objectON, key.objectOFF, key.useStateImage) = (false, null, null, false);
        button.Owner.Add(key);
        return button;
    }
}
