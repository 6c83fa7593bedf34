/*
 * Shows an app-open ad through AdMob behind a loading toast, as a coroutine that OnAppPause starts
 * when the player returns. It notes which of the banner and the rectangle were requested, hides
 * both, waits for the ad, then shows again just what had been requested.
 */
using EngineLog = Hangtime.Engine.Log;
namespace Base.Ads;

// The app-open ad, when the player comes back to the game: the banner and the rectangle step aside for it.
public sealed partial class AdsManager
{
    public IEnumerator<Wait> ShowAdOpen()
    {
        yield return Wait.EndOfFrame;
        if (!IsTimeToShowAdOpen)
            yield break;

        float timeOut = GameConfig.timeToWaitOpenAd * 2;
        Log("[AdsManager] ShowAdOpen timeToWaitOpenAd: " + timeOut);
        if (!IsTimeToShowAdOpen || GameConfig.timeToWaitOpenAd <= 0)
        {
            yield return Wait.EndOfFrame;
            AdsToast.HideLoading();
            yield break;
        }

        (bool banner, bool mrec) = (IsShowBannerRequest, IsShowMrecRequest);
        // Hiding clears both request flags, so they must be copied before these calls, or neither
        // format would come back.
        HideMrec();
        HideBanner();
        AdsToast.ShowLoading(null, timeOut);
        if (admob is not null)
            yield return Wait.For(admob.DOShowAppOpen(null, "app_open", "default", timeOut));
        yield return Wait.EndOfFrame;
        if (banner)
            ShowBanner();
        if (mrec)
            ShowMrec(lastMrecPos, lastOffsetPosition);
        EngineLog.Info($"[AdsManager] ShowAdOpen --> ShowBanner: {banner} ShowMrec: {mrec}");
        yield return Wait.EndOfFrame;
        AdsToast.HideLoading();
    }
}
