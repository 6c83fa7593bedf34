using Base.Ads;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The ads' short notices, on a small plate at the top that leaves the game in sight.</summary>
public sealed class AdNotice : Component
{
    private const int Order = LoadingOverlay.InFront + 40;

    // Under the strip of driving keys that a new player's first race shows at the top.
    private const float BelowTheKeys = 86;

    public required SceneObject plate;
    public required Label text;

    public static AdNotice Build()
    {
        Picture plate = Strip(Icon(Icons.Tick, 20).Colored(Theme.Accent), Heading("", 20).As(out Label text))
            .Colored(Theme.Solid)
            .Pinned(Anchor.Top, 0, -BelowTheKeys);
        plate.BlocksPointer = false;
        var notice = new AdNotice { plate = plate.Owner, text = text };
        return new SceneObject(nameof(AdNotice), notice).Holding(Overlay("Ad notice", Order, plate).Owner).Get<AdNotice>()!;
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        plate.Active = false;
        if (AdsToast.instance is { } toast)
            (toast.notice, toast.noticeText) = (plate, text);
    }
}
