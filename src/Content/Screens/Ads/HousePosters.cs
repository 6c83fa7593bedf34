using Hangtime.Providers;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// Draws the full-screen ads of the local network: a poster of the game's own. An interstitial can be closed after a
/// second; a rewarded one pays after three, and its close is there from the start, for nothing.
/// </summary>
public sealed class HousePosters : Component
{
    private const int Order = LoadingOverlay.InFront + 20;

    public required SceneObject screen;
    public required Button close;
    public required Label kicker;
    public required Label title;
    public required Label line;
    public required Label footer;
    public required Label format;
    public required Label hint;
    public required Slider reward;

    /// <summary>Ads still on screen beneath the one drawn: two requests may overlap, and each must keep its close.</summary>
    private readonly List<LocalAd> _beneath = [];

    private LocalAd? _shown;
    private int _next;

    /// <summary>The ad on screen now, if any.</summary>
    public LocalAd? Shown => _shown;

    public static HousePosters Build()
    {
        Picture stripe = Shape(Theme.Accent, Theme.PanelSlant, rounding: 0).Sized(height: 6);
        LayoutRect sheet = Sheet(
            "Poster",
            Veil(shade: 1),
            Caption("AD", 16).Pinned(Anchor.TopLeft, 44, -56).As(out Label format),
            Panel(
                    Caption("", 18).Colored(Theme.Accent).As(out Label kicker),
                    Title("", 104).Colored(Theme.Accent).Aligned(Anchor.Left).As(out Label title),
                    Heading("", 30).Outlined().As(out Label line),
                    stripe,
                    Paragraph("", 22).Colored(Theme.Muted).As(out Label footer))
                .Spaced(14)
                .Sized(width: 820)
                .Pinned(Anchor.Centre),
            Column(
                    Heading("", 22).Aligned(Anchor.Centre).As(out Label hint),
                    ProgressBar(0, Theme.Accent, 12).As(out Slider reward))
                .Spaced(10)
                .Sized(width: 520)
                .Pinned(Anchor.Bottom, 0, 70),
            PrimaryButton("Close").Sized(width: 180).Pinned(Anchor.TopRight, -40, -40).As(out Button close));

        // The keys and the pad must reach the close over any screen that holds the focus below.
        sheet.Focusing(close);
        SceneObject screen = Overlay("Poster ad", Order, sheet).Owner;
        var posters = new HousePosters
        {
            screen = screen,
            close = close,
            kicker = kicker,
            title = title,
            line = line,
            footer = footer,
            format = format,
            hint = hint,
            reward = reward,
        };
        return new SceneObject(nameof(HousePosters), posters).Holding(screen).Get<HousePosters>()!;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        LocalAds.Presented += Present;
        close.OnClick.Add(Close);
        screen.Active = false;
    }

    protected override void OnDestroy() => LocalAds.Presented -= Present;

    protected override void OnLateFrame()
    {
        if (_shown is not { } ad)
            return;

        if (!ad.IsVisible)
        {
            Close();
            return;
        }

        float seen = Clock.RealTime - ad.ShownAt;
        close.Interactive = ad.CanClose;
        if (ad.Pays)
        {
            reward.Value = Scalar.Clamp01(seen / LocalAd.RewardSeconds);
            hint.Text = ad.HasEarned ? "Reward earned!" : $"Reward in {MathF.Ceiling(LocalAd.RewardSeconds - seen):0}  ·  closing now gives none";
            hint.Color = ad.HasEarned ? Theme.Good : Theme.Text;
        }
        else
        {
            close.Caption.Text = ad.CanClose ? "Close" : $"Close in {MathF.Ceiling(LocalAd.CloseSeconds - seen):0}";
        }
    }

    private void Present(LocalAd ad)
    {
        if (!ad.IsFullScreen)
            return;

        if (_shown is { IsVisible: true } covered)
            _beneath.Add(covered);
        Draw(ad);
    }

    private void Draw(LocalAd ad)
    {
        _shown = ad;
        Poster poster = Poster.All[_next++ % Poster.All.Length];
        (kicker.Text, title.Text, line.Text, footer.Text) = (poster.Kicker, poster.Title, poster.Line, poster.FooterOn(Device.IsPhone));
        format.Text = ad.Format switch
        {
            AdFormat.Rewarded => "Rewarded video",
            AdFormat.RewardedInterstitial => "Rewarded ad",
            AdFormat.AppOpen => "Welcome back  ·  ad",
            _ => "Advertisement",
        };
        (hint.Owner.Active, reward.Owner.Active, reward.Value) = (ad.Pays, ad.Pays, 0);
        close.Caption.Text = "Close";
        close.Interactive = ad.CanClose;
        screen.Active = true;
    }

    private void Close()
    {
        if (_shown is { } ad && ad.IsVisible && !ad.Close())
            return;

        // An ad left beneath would hold the game paused with no close in sight.
        _beneath.RemoveAll(static each => !each.IsVisible);
        if (_beneath.Count > 0)
        {
            Draw(_beneath[^1]);
            _beneath.RemoveAt(_beneath.Count - 1);
            return;
        }

        screen.Active = false;
        _shown = null;
    }
}
