using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The strip that slides across the top of the race with a word or two, such as the kind of challenge.</summary>
public static class Banner
{
    public static UIPerfectToast Build()
    {
        Picture strip = Strip(Title("", 54).Colored(Theme.Accent).As(out Label text))
            .Padded(new Insets(40, 6))
            .Pinned(Anchor.Top, y: -120);
        strip.BlocksPointer = false;
        var fade = new FadeGroup { BlocksPointer = false };
        strip.With(fade);
        return Sheet("Banner", strip).Owner
            .Add(new UIPerfectToast { textTransform = strip.Owner.Get<LayoutRect>(), text = text, fade = fade });
    }
}
