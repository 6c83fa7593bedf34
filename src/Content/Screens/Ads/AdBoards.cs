using Base.Ads;
using Hangtime.Providers;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// Draws the banner and the rectangle ad of the hub where the network places them. Neither is ever drawn over a
/// control that the player could use, nor over a screen's title, nor during a race: then it waits, out of sight, until
/// the place is free.
/// </summary>
public sealed class AdBoards : Component
{
    private const int Order = LoadingOverlay.InFront - 10;
    private const int CheckEvery = 6;

    public required LayoutRect banner;
    public required LayoutRect rectangle;
    public required Canvas canvas;

    private bool _bannerClear;
    private bool _rectangleClear;

    public static AdBoards Build()
    {
        LayoutRect banner = Board(BannerFace(), 600, 64).Named("Banner ad");
        LayoutRect rectangle = Board(RectangleFace(), 300, 250).Named("Rectangle ad");
        Canvas canvas = Overlay("Ad boards", Order, banner, rectangle);
        var boards = new AdBoards { banner = banner, rectangle = rectangle, canvas = canvas };
        return new SceneObject(nameof(AdBoards), boards).Holding(canvas.Owner).Get<AdBoards>()!;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        banner.Owner.Active = rectangle.Owner.Active = false;
    }

    protected override void OnLateFrame()
    {
        // The network lays its views out in this canvas's units.
        LocalAds.PixelsPerUnit = canvas.Scale;
        AdmobHelper? admob = AdsManager.ADMOB;
        bool racing = GameStateManager.CurrentState == GameState.Play;
        bool check = Clock.Frame % CheckEvery == 0;
        Place(banner, racing ? null : admob?.bannerAd, check, ref _bannerClear);
        Place(rectangle, racing ? null : admob?.mRec?.ad, check, ref _rectangleClear);
    }

    private static LayoutRect Board(Picture face, float width, float height) =>
        Box(face.Filling()).Sized(width, height).With(new Clip());

    private static Picture BannerFace() => Glass(
        Row(
                Caption("AD", 13),
                Heading("SKY TRACKS", 26).Colored(Theme.Accent),
                Paragraph("Race above the clouds.", 18).Colored(Theme.Muted).Growing())
            .Spaced(16)
            .Filling(new(22, 0)));

    private static Picture RectangleFace() => Glass(
        Column(
                Caption("AD", 13),
                Title("CANYON", 46).Colored(Theme.Accent),
                Title("RUN", 46).Colored(Theme.Accent),
                Heading("Land every jump.", 22).Aligned(Anchor.Centre),
                Caption("Now in Hangtime", 15).Aligned(Anchor.Centre))
            .Spaced(8)
            .Pinned(Anchor.Centre));

    private static Picture Glass(Component content)
    {
        Picture plate = Shape(Theme.Panel, Theme.PanelSlant, rounding: 4).Holding(content);
        (plate.Outline, plate.OutlineColor) = (2, Theme.Accent);
        return plate;
    }

    // Worked out from the canvas, not from the board, whose own place is only laid out once it shows.
    private static bool CoversTheScreen(LayoutRect board, IAd ad)
    {
        if (board.Parent is not { } root)
            return true;

        Rect space = root.Area;
        Vector2 min = space.Min + (ad.Anchor * space.Size) + ad.Offset - (ad.Anchor * board.Size);
        Bounds box = new Bounds(new Vector3(min, 0), new Vector3(min + board.Size, 0)).Transformed(root.Transform.ToWorld);
        Rect area = Rect.Between(box.Min.XY, box.Max.XY);
        // A control drawn in front of the boards, such as the testers' panels, stays in sight and in reach over an ad.
        foreach (Widget control in World.FindAll<Widget>())
        {
            if (control.IsUsable && control.Owner.GetAbove<Canvas>() is not { DrawOrder: > Order } && Overlaps(control, area))
                return true;
        }

        foreach (KeptClear part in World.FindAll<KeptClear>())
        {
            if (part.IsRunning && Overlaps(part, area))
                return true;
        }

        return false;
    }

    private static bool Overlaps(Component part, Rect area) =>
        !part.Owner.Require<LayoutRect>().WorldArea.Overlap(area).IsEmpty;

    private static void Place(LayoutRect board, IAd? ad, bool check, ref bool clear)
    {
        if (ad is not { IsVisible: true })
        {
            (board.Owner.Active, clear) = (false, false);
            return;
        }

        board.Pin(ad.Anchor, ad.Offset);
        board.Size = ad.Size;
        if (check)
            clear = !CoversTheScreen(board, ad);

        board.Owner.Active = clear;
        if (clear)
            (ad as LocalAd)?.Drawn();
    }
}
