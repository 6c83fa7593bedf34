/*
 * Polls the local ads network in each late frame and mirrors its state in the widgets it was
 * given. OnLateFrame passes the ad now showing to ShowFullScreen, and a visible view of each small
 * format to ShowBanner and ShowRectangle, or null to hide them while a full-screen ad is up.
 * Private fields remember what was last drawn, so texts and colours are set only on a change.
 * Presses go the other way: the handlers call the ad or the view itself.
 */
using Hangtime.Providers;

namespace Hangtime.Content.Screens;

/// <summary>
/// Draws what the local ads service has on screen: a full-screen poster with its close button and reward count,
/// the banner at its edge, and the rectangle where the game placed it. It changes the widgets only when what it
/// shows changes.
/// </summary>
public sealed class AdPosters : Component
{
    public required SceneObject fullScreen;
    public required Picture posterBand;
    public required Label kicker;
    public required Label headline;
    public required Label line;
    public required Label reward;
    public required Button close;
    public required LayoutRect banner;
    public required Picture bannerBand;
    public required Label bannerText;
    public required LayoutRect rectangle;
    public required Picture rectangleBand;
    public required Label rectangleHeadline;
    public required Label rectangleLine;

    private LocalFullScreenAd? _shown;
    private int _rewardSeconds = -1;
    private bool _closable;
    /// <summary>
    /// -1 stands for nothing drawn yet, so that poster 0 counts as a change the first time.
    /// </summary>
    private int _bannerPoster = -1;
    private int _rectanglePoster = -1;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    /// <summary>The player's close: refused until the ad allows it.</summary>
    public void Close() => _shown?.Close();

    public void ClickBanner() => Visible(AdFormat.Banner)?.Click();

    public void ClickRectangle() => Visible(AdFormat.Rectangle)?.Click();

    protected override void OnLateFrame()
    {
        if (Services.Ads is not LocalAdsNetwork network)
            return;

        // A full-screen ad covers the whole window, the banner and the rectangle too.
        ShowFullScreen(network.Showing);
        ShowBanner(network.Showing is null ? Visible(AdFormat.Banner) : null);
        ShowRectangle(network.Showing is null ? Visible(AdFormat.Rectangle) : null);
    }

    /// <summary>
    /// Takes the first match in the network's order, so a second visible view of the same format is
    /// ignored. It gives null when none matches or another ads service is in use, and a press then
    /// does nothing.
    /// </summary>
    private static LocalAdView? Visible(AdFormat format)
    {
        if (Services.Ads is not LocalAdsNetwork network)
            return null;
        foreach (LocalAdView view in network.Views)
        {
            if (view.Format == format && view.Visible && view.IsLoaded)
                return view;
        }

        return null;
    }

    private void ShowFullScreen(LocalFullScreenAd? ad)
    {
        if (ad != _shown)
        {
            // The next ad may begin on the count where the last one ended, so the count goes back
            // to -1 and the reward text is written afresh.
            _shown = ad;
            fullScreen.Active = ad is not null;
            (_rewardSeconds, _closable) = (-1, false);
            if (ad is not null)
            {
                posterBand.Color = Posters.Colour(ad.Poster);
                kicker.Text = Posters.Kicker(ad.Poster);
                headline.Text = Posters.Headline(ad.Poster);
                line.Text = Posters.Line(ad.Poster);
            }
        }

        if (ad is null)
            return;

        // Rounded up to whole seconds, so 2.3 s left counts as 3 and the label is not rewritten
        // every frame. It is 0 for an ad without a reward or with its reward already earned.
        int left = ad.IsRewarded && !ad.Rewarded ? (int)MathF.Ceiling(LocalFullScreenAd.RewardSeconds - ad.Seconds) : 0;
        if (left != _rewardSeconds)
        {
            _rewardSeconds = left;
            reward.Text = !ad.IsRewarded ? "Advertisement"
                : ad.Rewarded ? "Reward earned" : $"Reward in {Math.Max(left, 1)} s";
            close.Caption?.Text = ad.IsRewarded && !ad.Rewarded ? "Close, no reward" : "Close";
        }

        if (ad.CanClose != _closable)
        {
            _closable = ad.CanClose;
            close.Interactive = _closable;
        }
    }

    private void ShowBanner(LocalAdView? view)
    {
        banner.Owner.Active = view is not null;
        if (view is null || view.Poster == _bannerPoster)
            return;

        _bannerPoster = view.Poster;
        banner.Pin(view.AtTop ? Anchor.Top : Anchor.Bottom);
        bannerBand.Color = Posters.Colour(view.Poster);
        bannerText.Text = $"{Posters.Headline(view.Poster)}  ·  {Posters.Line(view.Poster)}";
    }

    private void ShowRectangle(LocalAdView? view)
    {
        rectangle.Owner.Active = view is not null;
        if (view is null)
            return;

        // The service places in window pixels from the top left; the canvas has its own units.
        float units = Display.Width > 0 && rectangle.Parent is { Width: > 0 } canvas ? canvas.Width / Display.Width : 1;
        // With no place given the view is centred: 300 by 250 in a 1280 by 720 window goes to
        // (490, 235). On a canvas 1920 units wide that is 1.5 units a pixel, so the pin is (735,
        // -352.5) and the size 450 by 375. Y is negated because window pixels count downwards.
        Vector2 place = view.PlacedAt ?? new Vector2((Display.Width - view.Size.X) / 2, (Display.Height - view.Size.Y) / 2);
        rectangle.Pin(Anchor.TopLeft, new Vector2(place.X, -place.Y) * units);
        rectangle.Size = view.Size * units;
        if (view.Poster == _rectanglePoster)
            return;

        // The number is kept without the shift of 3 used below, to match the comparison above. The
        // shift makes poster 0 show NIGHTJAR here while a banner shows HALCYON.
        _rectanglePoster = view.Poster;
        rectangleBand.Color = Posters.Colour(view.Poster + 3);
        rectangleHeadline.Text = Posters.Headline(view.Poster + 3);
        rectangleLine.Text = Posters.Line(view.Poster + 3);
    }
}
