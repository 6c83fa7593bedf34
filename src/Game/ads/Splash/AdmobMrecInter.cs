/*
 * Shows a rectangle inside a full-screen frame and holds it there for a countdown. CheckToShow
 * starts IEShow, which fades the frame in, loads an ad if none is ready, starts CountDown and
 * pauses the app. The end of the countdown sets status to ShowSuccess and brings up the close
 * button. Close reads that status and fades the frame out, and Closed then lifts the pause and
 * reports.
 */
using System.Globalization;

namespace Base.Ads;

/// <summary>
/// A medium rectangle over the whole screen in an interstitial's place. The game waits behind it, and it may be
/// closed only once its countdown has run out; only then does it count as watched.
/// </summary>
public class AdmobMrecInter : AdmobMrec
{
    private const string Loading = "AD is loading...";
    private const string Thanks = "Thanks for watching";
    private const float FadeIn = 0.25f;
    private const float FadeOut = 0.125f;
    private const float LoadTimeOut = 5;

    /// <summary>The full-screen frame around the rectangle.</summary>
    public FadeGroup? content;

    /// <summary>
    /// Both the number counted from and the countdown's length in seconds, so the count falls by
    /// one a second.
    /// </summary>
    public int timeEnableClose = 5;
    public Label? timeEnableCloseStatus;
    public Button? closeButton;
    public Action<AdEvent, AdType>? onShowSuccess;

    private Tween? _countdown;

    public void CheckToShow(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName, int timeClose)
    {
        (this.placementName, this.itemName, timeEnableClose) = (placementName, itemName, timeClose);
        timeEnableCloseStatus?.Text = Loading;
        closeButton?.Owner.Active = false;
        onShowSuccess = onSuccess;
        Run(IEShow());
    }

    /// <summary>Closed before its countdown ran out, it reports a close and not a success.</summary>
    public void Close()
    {
        // Read before HideAd, which sets status to Close.
        bool watched = status == AdEvent.ShowSuccess;
        // Left running, the countdown would set ShowSuccess after the close.
        _countdown?.Stop();
        HideAd();
        if (content is null)
        {
            Closed(watched);
            return;
        }

        Tween.StopAll(content);
        content.FadeTo(0, FadeOut).InRealTime().Then(() => Closed(watched));
    }

    protected override void OnStart()
    {
        content?.Owner.Active = false;
        closeButton?.Owner.Active = false;
        closeButton?.OnClick.Add(Close);
    }

    private IEnumerator<Wait> IEShow()
    {
        if (content is not null)
        {
            Tween.StopAll(content);
            content.Alpha = 0;
            content.Owner.Active = true;
            content.FadeTo(1, FadeIn).InRealTime();
        }

        if (isCanShowAd)
            yield return Wait.Seconds(FadeIn);
        else
            yield return Wait.For(IELoadAd(null, "", "default", "default", LoadTimeOut));

        // Starts whatever the load came to, so the close button appears even when no ad arrived.
        CountDown();
        status = AdEvent.Show;
        AdsManager.PauseApp(true, adType);
    }

    private void CountDown()
    {
        timeEnableCloseStatus?.Text = Loading;
        ShowAd();
        _countdown?.Stop();
        // Matches no count, so the first value is written.
        int shown = -1;
        _countdown = Tween.Between(timeEnableClose, 0, timeEnableClose, value =>
            {
                // Rounds up: 4.2 gives 5 seconds remaining, while 0.9 gives 1 and so the thanks,
                // though the button is still to come.
                int left = (int)MathF.Ceiling(value);
                if (left == shown)
                    return;

                shown = left;
                timeEnableCloseStatus?.Text = left >= 2 ? left.ToString(CultureInfo.InvariantCulture) + " seconds remaining" : Thanks;
            })
            .InRealTime()
            .Of(this)
            .Then(() =>
            {
                timeEnableCloseStatus?.Text = Thanks;
                status = AdEvent.ShowSuccess;
                closeButton?.Owner.Active = true;
            });
    }

    private void Closed(bool watched)
    {
        // The pause is lifted before the listener runs, and the field is cleared before the call,
        // so a listener is not called twice.
        AdsManager.PauseApp(false, adType);
        (Action<AdEvent, AdType>? result, onShowSuccess) = (onShowSuccess, null);
        result?.Invoke(watched ? AdEvent.ShowSuccess : AdEvent.Close, adType);
        content?.Owner.Active = false;
    }
}
