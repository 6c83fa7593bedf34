namespace Base.Ads;

public partial class AdsSplash
{
    private const float FadeStep = 0.05f;
    private const float Linger = 1;
    private const string InterCountKey = "isShowInterstitial";
    private const string AgeCountKey = "isShowBanner";

    /// <summary>Read: whether the opening interstitial may still be shown. Any write counts one more shown.</summary>
    public static bool isShowInterstitial
    {
        get => Preferences.Read(InterCountKey, 0) < showInterstitial;
        set => Count(InterCountKey);
    }

    /// <summary>Read: whether no birth year has been confirmed yet. Any write counts one more confirmed.</summary>
    public static bool isShowBanner
    {
        get => Preferences.Read(AgeCountKey, 0) == 0;
        set => Count(AgeCountKey);
    }

    public static int showInterstitial => DataManager.GameConfig?.adShowInterFTUE ?? 1;

    private static void Count(string key)
    {
        Preferences.Write(key, Preferences.Read(key, 0) + 1);
        Preferences.Save();
    }

    /// <summary>The closing step: sound back, the opening ad if one loaded, and the way into the game.</summary>
    private IEnumerator<Wait> IECheckToShowInterOpen()
    {
        Log.Info("interAd.isCanShowAd: " + (interAd?.isCanShowAd == true ? "True" : "False"));
        while (Mixer.Volume < 1)
        {
            Mixer.Volume += FadeStep;
            yield return Wait.NextFrame;
        }

        if (interAd is { isCanShowAd: true } inter)
        {
            Overlay("Evething is OK...", 1, image: false);
            yield return Wait.Seconds(Step);
            AdEvent shown = AdEvent.None;
            yield return Wait.For(inter.ShowAd(
                (reported, _) =>
                {
                    shown = reported;
                    if (reported == AdEvent.ShowSuccess)
                        isShowInterstitial = true;
                },
                Placement, "ftue_try_show", 0, autoReload: false));
            AdsLog.Warning("Interstitial timeOut --> try show: " + shown);
        }

        mrecAd?.DestroyAd();
        yield return Wait.Seconds(Step);

        actionScreen?.Active = false;
        AdsToast.HideLoading();
        IsShowing = false;
        MainThreadDispatcher.Enqueue(static () => AdsManager.Init(true));
        Tween.Delay(Linger, Owner.Destroy).InRealTime().Of(this);
    }
}
