using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The tag that floats over a rival's car: its place, its flag and its driver's name.</summary>
public static class NameTag
{
    private const float Width = 250, Height = 52;

    /// <summary>Metres to a unit of the tag: the tag is about as wide as a car.</summary>
    private const float Scale = 0.018f;

    /// <param name="racer">The car that the tag floats over, whose place in a race its badge shows.</param>
    public static SceneObject Build(UIFakePlayer tag, PlayerControllerBase? racer = null)
    {
        var canvas = new Canvas { InWorld = true };
        var sheet = new SceneObject("Tag", new LayoutRect(), canvas);
        canvas.Rect.Size = new Vector2(Width, Height);
        sheet.Transform.LocalScale = new Vector3(Scale, Scale, 1);

        Picture plate = Shape(Theme.Panel, Theme.Slant, rounding: 6).Filling();
        (plate.Outline, plate.OutlineColor) = (1.5f, Theme.Hairline);
        Picture badge = Shape(Theme.Accent, Theme.Slant, rounding: 5).Sized(46, Height).Pinned(Anchor.Left)
            .Holding(Number("1", 32).Colored(Theme.Ink).Aligned(Anchor.Centre).Filling().As(out Label place));
        Picture flag = Piece(new Picture { KeepAspect = true, BlocksPointer = false }).Sized(44, 30).Pinned(Anchor.Left, 56);
        Label name = Heading("", 26).Sized(Width - 116, Height).Pinned(Anchor.Left, 108);
        sheet.Holding(plate.Owner, badge.Owner, flag.Owner, name.Owner);

        (tag.canvas, tag.avatar, tag.displayName, tag.rankGroup, tag.rankLabel) = (canvas, flag, name, badge.Owner, place);
        // Turned as the tag is, so that the number never lags behind it.
        sheet.Add(new CarOrderText { text = place });
        var order = new UICarOrder { controller = racer, textValue = place };
        return new SceneObject("Name Tag", tag, order).Holding(sheet);
    }

    private static T Piece<T>(T graphic)
        where T : Component => new SceneObject("Flag", new LayoutRect()).Add(graphic);
}
