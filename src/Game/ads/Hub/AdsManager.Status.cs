/*
 * Collects the statuses of the ads, keeps the session and player counters, and sends the
 * analytics. Helpers and requests report through SetStatus or ChangeStatus, which queue the work
 * for the main thread. There Apply stores the last full-screen status, lets Count update counters
 * and show notices, then tells the listeners and logs the event. The stored LastAdEvent decides
 * whether a rewarded request is accepted, and the success counters feed the ratio in
 * ShowInterstitial. Impression revenue takes its own path through LogImpressionData and touches
 * none of those counters.
 */
using System.Globalization;
using Hangtime.Providers;
using EngineLog = Hangtime.Engine.Log;

namespace Base.Ads;

// The status sink that every change of every ad passes through, the counters it keeps, and the ad analytics.
public sealed partial class AdsManager
{
    private const float NoticeTime = 1.5f;
    private const string Thanks = "Thanks for watching video...!";
    /// <summary>
    /// Matched exactly against the player's total, so a total of 4 sends no milestone event and 5
    /// does.
    /// </summary>
    private static readonly long[] Milestones = [1, 2, 3, 5, 10, 25, 50, 99];

    /// <summary>
    /// These four describe the impression reported last. LogImpressionData resets them before
    /// filling them, so that no value of an earlier impression leaks into a report without data.
    /// </summary>
    private static string ad_network = "";
    private static double revenue;
    private static string ad_unit_name = "";
    private static string ad_format = "";
    private const string currency = "USD";

    public delegate void AdsDelegate(AdType adType, AdEvent adEvent, string placementName, string itemName);

    /// <summary>Hears every status of every ad.</summary>
    public static event AdsDelegate? OnStateChanged;

    /// <summary>Queues a status for the main thread; without a hub it is lost.</summary>
    public static void SetStatus(
        AdMediation mediation, AdType adType, AdEvent adEvent, string placementName, string itemName, string adUnitId,
        string adNetwork)
    {
        if (instance is null)
            return;

        // The values are captured now and applied later: code that reads LastAdEvent right after
        // SetStatus may still see the previous status.
        MainThreadDispatcher.Enqueue(() => Apply(mediation, adType, adEvent, placementName, itemName, adUnitId, adNetwork));
    }

    /// <summary>
    /// Stores an ad's new status and passes it on, but only when it differs from the one held: a repeated status would
    /// be counted twice.
    /// </summary>
    public static void ChangeStatus(
        ref AdEvent held, AdEvent value, AdMediation mediation, AdType adType, string placementName, string itemName,
        string adUnitId, string adNetwork)
    {
        // held is the caller's own field and changes at once, while the status itself is queued.
        // Two ShowFailed in a row therefore yield one status, even if they belong to two requests.
        if (held == value)
            return;

        held = value;
        SetStatus(mediation, adType, value, placementName, itemName, adUnitId, adNetwork);
    }

    public static void LogEvent(AdType adType, AdEvent adEvent, Dictionary<string, object?> eventParams) =>
        MainThreadDispatcher.Enqueue(() => FirebaseManager.LogEvent(
            "ad_" + adType.ToString().ToLowerInvariant() + "_" + adEvent.ToString().ToLowerInvariant(), eventParams));

    /// <summary>
    /// Reads the counters at the moment of the call, so a caller that wants the current success
    /// included must count it first, as Apply does. If building fails, the error is logged and an
    /// empty set is returned, and the event still goes out, without parameters.
    /// </summary>
    public static Dictionary<string, object?> ParamsBase(
        AdMediation mediation, AdType adType, string placementName, string itemName, string adUnitId, string adSource)
    {
        try
        {
            return new()
            {
                ["internet"] = InternetStatus,
                ["in_session"] = TotalSuccess,
                ["session"] = UserData.session,
                ["ad_interstitial"] = UserData.adInterstitial,
                ["ad_rewarded"] = UserData.adRewarded,
                ["ad_total"] = UserData.adTotal,
                ["ad_platform"] = mediation.ToString().RegexToId(40),
                ["ad_source"] = (string.IsNullOrEmpty(adSource) ? "unknown" : adSource).RegexToId(40),
                ["ad_format"] = adType.ToString().RegexToId(40),
                ["ad_unit_name"] = string.IsNullOrEmpty(adUnitId) ? "empty" : adUnitId,
                ["placement"] = Or(placementName).ToLowerInvariant().RegexToId(40),
                ["item"] = Or(itemName).ToLowerInvariant().RegexToId(40),
            };
        }
        catch (Exception failure)
        {
            LogException(failure);
            LogError($"----------{mediation} {adType} {Or(placementName)} {(string.IsNullOrEmpty(adUnitId) ? "empty" : adUnitId)}");
            return [];
        }
    }

    /// <summary>
    /// Count calls this after raising the counters, and the queued action reads them only when it
    /// runs.
    /// </summary>
    public static void LogEventTotalAds(
        AdMediation mediation, AdType adType, string placementName, string itemName, string adUnitId, string adSource) =>
        MainThreadDispatcher.Enqueue(() =>
        {
            FirebaseManager.LogEvent("ad_success", ParamsBase(mediation, adType, placementName, itemName, adUnitId, adSource));
            long total = UserData.adTotal;
            // A total of 5 sends "ad_success_05" on top of the plain "ad_success"; the two-digit
            // form makes the milestone names sort in order.
            if (Array.IndexOf(Milestones, total) >= 0)
            {
                FirebaseManager.LogEvent(
                    "ad_success_" + total.ToString("00", CultureInfo.InvariantCulture),
                    ParamsBase(mediation, adType, placementName, itemName, adUnitId, adSource));
            }
        });

    /// <summary>The value of one impression, for the analytics and the attribution reports.</summary>
    public static void LogImpressionData(
        AdMediation mediation, AdType adType, string placement, string adUnitId, double? data, string adSource) =>
        MainThreadDispatcher.Enqueue(() =>
        {
            // The action runs from the dispatcher, after the caller has returned, so failures have
            // to be caught here and not by the caller.
            try
            {
                // Missing data does not stop the report: it goes out with a revenue of 0 and empty
                // names.
                if (data is null)
                    EngineLog.Warning("LogImpressionData: data NULL");
                (ad_network, ad_unit_name, ad_format, revenue) = ("", "", "", 0);
                if (data is { } value)
                    (revenue, ad_network, ad_unit_name, ad_format) = (value, "house", adUnitId, placement);
                (ad_network, ad_unit_name, ad_format) = (Cut(ad_network), Cut(ad_unit_name), Cut(ad_format));
                List<Parameter> parameters =
                [
                    new("ad_platform", mediation.ToString().RegexToId(40)), new("ad_source", ad_network),
                    new("ad_unit_name", ad_unit_name), new("ad_format", ad_format), new("value", revenue),
                    new("currency", currency), new("country", ""), new("lifetime_revenue", 0.0),
                ];
                // While Firebase is not initialised its events are skipped, not kept for later;
                // the attribution report below goes out either way.
                if (FirebaseManager.AnalyticStatus == FirebaseStatus.Initialized)
                {
                    // Sent only when AdMob is neither the default network nor the source of this
                    // impression. With MAX as default, a MAX impression sends it and an AdMob one
                    // sends only the paid events.
                    if (DefaultMediation != AdMediation.ADMOB && mediation != AdMediation.ADMOB)
                        FirebaseManager.SendDirect("ad_impression", parameters);
                    FirebaseManager.SendDirect("paid_ad_impression", parameters);
                    if (Device.Platform == Platform.Ios)
                        FirebaseManager.SendDirect("ad_impression_ios", parameters);
                }

                // The invariant culture keeps a dot as the decimal sign: 0.0025 is written as
                // 0.002500 on any device.
                Services.Attribution.Log(
                    "ad_revenue",
                    string.Create(CultureInfo.InvariantCulture, $"{ad_network} {revenue:#0.000000} {currency} {ad_unit_name} {ad_format}"));
                Log(string.Create(CultureInfo.InvariantCulture, $"--------> ad_impression {mediation} {revenue:#0.000000} {currency} {ad_network} {ad_unit_name} {ad_format} {placement}"));
            }
            catch (Exception failure)
            {
                LogException(failure);
            }
        });

    /// <summary>
    /// Silent unless debugging is on, and without a hub IsDebug is false. The text is still built
    /// by the caller, so keep it cheap; what must show in normal play goes to EngineLog directly.
    /// </summary>
    public static void Log(string text)
    {
        if (IsDebug)
            EngineLog.Info(text);
    }

    public static void LogWarning(string text)
    {
        if (IsDebug)
            EngineLog.Warning(text);
    }

    public static void LogError(string text) => EngineLog.Error(text);

    public static void LogException(Exception failure) => EngineLog.Exception(failure);

    /// <summary>
    /// Limits the text to 40 characters: 40 pass unchanged, 41 lose the last one. The text must not
    /// be null.
    /// </summary>
    private static string Cut(string text) => text.Length > 40 ? text[..40] : text;

    /// <summary>
    /// The order matters: the last status and the counters are updated before listeners and
    /// analytics, so both see the new values. A listener that throws stops the listeners after it
    /// and the analytics event, but the counters stay updated.
    /// </summary>
    private static void Apply(
        AdMediation mediation, AdType adType, AdEvent adEvent, string placementName, string itemName, string adUnitId,
        string adNetwork)
    {
        try
        {
            // Banner and rectangle statuses must not reach LastAdEvent, or a banner load could
            // hide a standing request from the check for overlapping videos.
            if (IsFullScreen(adType))
            {
                (LastAdEvent, LastAdType, LastMediation) = (adEvent, adType, mediation);
                Count(mediation, adType, adEvent, placementName, itemName, adUnitId);
            }

            OnStateChanged?.Invoke(adType, adEvent, placementName, itemName);
            // Listeners hear None as well; only the analytics event is left out.
            if (adEvent != AdEvent.None)
                LogEvent(adType, adEvent, ParamsBase(mediation, adType, placementName, itemName, adUnitId, adNetwork));
        }
        catch (Exception failure)
        {
            LogException(failure);
        }
    }

    private static void Count(
        AdMediation mediation, AdType adType, AdEvent adEvent, string placementName, string itemName, string adUnitId)
    {
        switch (adEvent)
        {
            // Refreshes the connection state before Apply builds the parameters, so the request
            // event reports the current one.
            case AdEvent.LoadRequest or AdEvent.ShowRequest:
                SampleInternet();
                break;
            // Another network had nothing to load, so AdMob is started as a backup with the format
            // that was missing. If that format is already initialised, the last branch starts the
            // rewarded interstitial instead.
            case AdEvent.LoadNotAvaiable when mediation != AdMediation.ADMOB && InList(AdMediation.ADMOB) && ADMOB is { } admob:
                if (adType == AdType.Inter && !admob.IsInitInter)
                    StartAdmobThen(static back => back.InterInit());
                else if (adType == AdType.Reward && !admob.IsInitReward)
                    StartAdmobThen(static back => back.RewardInit());
                else
                    StartAdmobThen(static back => back.RewardInterInit());
                break;
            case AdEvent.ShowFailed or AdEvent.ShowNotAvailable:
                AdsToast.ShowNotice("Video not ready, please try again...!", NoticeTime);
                break;
            case AdEvent.ShowNoInternet:
                AdsToast.ShowNotice("Please check your internet connection...!", NoticeTime);
                break;
            case AdEvent.ShowSuccess:
                if (adType != AdType.AppOpen)
                    AdsToast.ShowNotice(Thanks, NoticeTime);
                // App-open ads count as interstitials and so push the ratio in ShowInterstitial
                // towards a rewarded video; all other types that get here count as rewarded.
                if (adType is AdType.Inter or AdType.AppOpen)
                    (TotalInterSuccess, UserData.adInterstitial) = (TotalInterSuccess + 1, UserData.adInterstitial + 1);
                else
                    (TotalRewardSuccess, UserData.adRewarded) = (TotalRewardSuccess + 1, UserData.adRewarded + 1);
                (LastTimeShowAd, TotalSuccess) = (Clock.Now, TotalSuccess + 1);
                LogEventTotalAds(mediation, adType, placementName, itemName, adUnitId, "");
                break;
            // Moves the time of the last ad to the moment of closing; no counter changes, as
            // ShowSuccess has its own case.
            case AdEvent.Close:
                AdsToast.ShowNotice(Thanks, NoticeTime);
                LastTimeShowAd = Clock.Now;
                break;
        }
    }
}
