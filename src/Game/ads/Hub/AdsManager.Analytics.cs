/*
 * Sends ad events and paid impressions to analytics and writes the hub's log lines. The event and
 * impression methods queue their work on MainThreadDispatcher, so user data and counters are read
 * when the queued action runs, not when the caller asks. ParamsBase builds the parameters of the
 * success events from that data. ReportImpression refills the static impression fields, which hold
 * the latest impression until the next one, and sends them if Firebase is initialized.
 */
using System.Globalization;
using Hangtime.Providers;
using EngineLog = Hangtime.Engine.Log;

namespace Base.Ads;

// The ad events that go to analytics, the paid-impression report, and the hub's own log lines.
public sealed partial class AdsManager
{
    private const int LongestText = 40;

    public static Reachability internetStatus;
    public static string ad_network = "";
    public static double revenue;
    public static string ad_unit_name = "";
    public static string ad_format = "";
    public static string country = "";
    public static double lifetime_revenue;
    public static string currency = "USD";
    public static CultureInfo culture = CultureInfo.GetCultureInfo("en-US");
    public static List<Parameter>? firebaseParameter;

    /// <summary>
    /// Totals that earn an extra event, matched exactly: a total of 5 sends ad_success and
    /// ad_success_05, a total of 4 only ad_success.
    /// </summary>
    private static readonly int[] Milestones = [1, 2, 3, 5, 10, 25, 50, 99];

    public static string InternetStatus => internetStatus switch
    {
        Reachability.LocalNetwork => "Wifi",
        Reachability.Carrier => "Carrier",
        _ => "None",
    };

    /// <summary>
    /// Builds the name from the lower-cased enum names, so Inter with ShowFailed gives
    /// ad_inter_showfailed. The dictionary is captured, not copied, so the caller must leave it
    /// alone after the call.
    /// </summary>
    public static void LogEvent(AdType adType, AdEvent adEvent, Dictionary<string, object?> eventParams) =>
        MainThreadDispatcher.Enqueue(() => FirebaseManager.LogEvent(
            $"ad_{adType.ToString().ToLowerInvariant()}_{adEvent.ToString().ToLowerInvariant()}", eventParams));

    public static void LogEventTotalAds(AdMediation mediation, AdType adType, string placementName, string itemName,
        string adUnitId, string adSource) => MainThreadDispatcher.Enqueue(() =>
        {
            FirebaseManager.LogEvent("ad_success", ParamsBase(mediation, adType, placementName, itemName, adUnitId, adSource));
            long total = UserData.adTotal;
            // The total is capped before the cast, because a larger one would wrap and could hit a
            // milestone: 4294967297 would become 1.
            if (Array.IndexOf(Milestones, (int)Math.Min(total, int.MaxValue)) >= 0)
            {
                FirebaseManager.LogEvent($"ad_success_{total:00}",
                    ParamsBase(mediation, adType, placementName, itemName, adUnitId, adSource));
            }
        });

    /// <summary>
    /// An empty source is sent as "unknown" and an empty unit id as "empty", so both keys carry a
    /// text. The unit id is the one text passed on unshortened.
    /// </summary>
    public static Dictionary<string, object?> ParamsBase(AdMediation mediation, AdType adType, string? placementName,
        string? itemName, string? adUnitId, string? adSource)
    {
        try
        {
            UserData user = UserData;
            return new()
            {
                ["internet"] = InternetStatus,
                ["in_session"] = TotalSuccess,
                ["session"] = user.session,
                ["ad_interstitial"] = user.adInterstitial,
                ["ad_rewarded"] = user.adRewarded,
                ["ad_total"] = user.adTotal,
                ["ad_platform"] = mediation.ToString().RegexToId(LongestText),
                ["ad_source"] = (string.IsNullOrEmpty(adSource) ? "unknown" : adSource).RegexToId(LongestText),
                ["ad_format"] = adType.ToString().RegexToId(LongestText),
                ["ad_unit_name"] = string.IsNullOrEmpty(adUnitId) ? "empty" : adUnitId,
                ["placement"] = OrDefault(placementName).ToLowerInvariant().RegexToId(LongestText),
                ["item"] = OrDefault(itemName).ToLowerInvariant().RegexToId(LongestText),
            };
        }
        catch (Exception failure)
        {
            // The empty result lets the caller still send its event, only without parameters.
            LogException(failure);
            LogError($"----------{mediation} {adType} {OrDefault(placementName)} {OrDefault(adUnitId)}");
            return [];
        }
    }

    public static void LogImpressionData(AdMediation mediation, AdType adType, string placement, string adUnitId,
        AdValue? data, string adSource) => MainThreadDispatcher.Enqueue(() =>
        {
            try
            {
                // Exceptions are caught inside the queued action, since a catch around the Enqueue
                // call would not cover work that runs later.
                ReportImpression(mediation, placement, adUnitId, data, adSource);
            }
            catch (Exception failure)
            {
                LogException(failure);
            }
        });

    public static void Log(string text)
    {
        // Only the writing is skipped when debugging is off; the caller has already built the
        // text.
        if (IsDebug)
            EngineLog.Info(text);
    }

    public static void LogWarning(string text)
    {
        if (IsDebug)
            EngineLog.Warning(text);
    }

    /// <summary>
    /// Errors and exceptions are written whether or not IsDebug is set.
    /// </summary>
    public static void LogError(string text) => EngineLog.Error(text);

    public static void LogException(Exception failure) => EngineLog.Exception(failure);

    private static void ReportImpression(AdMediation mediation, string placement, string adUnitId, AdValue? data, string adSource)
    {
        // Missing data does not end the report: the fields are cleared and it goes on with a
        // revenue of 0.
        if (data is null)
            EngineLog.Warning("LogImpressionData: data NULL");

        (ad_network, ad_unit_name, ad_format, country, revenue, lifetime_revenue) = ("", "", "", "", 0, 0);
        // Micros are millionths of the currency unit, so 12500 becomes 0.0125; the double divisor
        // keeps the fraction.
        if (data is { } value)
        {
            (revenue, currency) = (value.Micros / 1_000_000.0, value.Currency);
            (ad_network, ad_unit_name, ad_format) = ("googleadmob", adUnitId, placement);
        }

        (ad_network, ad_unit_name, ad_format) = (Cut(ad_network), Cut(ad_unit_name), Cut(ad_format));
        // Without Firebase only the sending is skipped; the static fields are already filled and
        // the log line below still follows.
        if (FirebaseManager.AnalyticStatus == FirebaseStatus.Initialized)
        {
            firebaseParameter =
            [
                new("ad_platform", mediation.ToString().RegexToId(LongestText)),
                new("ad_source", ad_network),
                new("ad_unit_name", ad_unit_name),
                new("ad_format", ad_format),
                new("value", revenue),
                new("currency", currency),
                new("country", country),
                new("lifetime_revenue", lifetime_revenue),
            ];
            // ad_impression needs both the default and the reporting network to be other than
            // ADMOB. On iOS, MAX with IRON as default sends three events, while ADMOB sends two.
            if (DefaultMediation != AdMediation.ADMOB && mediation != AdMediation.ADMOB)
                FirebaseManager.SendDirect("ad_impression", firebaseParameter);
            FirebaseManager.SendDirect("paid_ad_impression", firebaseParameter);
            if (Device.Platform == Platform.Ios)
                FirebaseManager.SendDirect("ad_impression_ios", firebaseParameter);
        }

        // The fixed culture keeps the decimal point the same on every device, and six decimals
        // show a single micro.
        Log(string.Create(culture, $"--------> ad_impression {mediation} {revenue:#0.000000} {currency} {ad_network} "
            + $"{ad_unit_name} {ad_format} {placement}") + " " + adSource);
    }

    /// <summary>
    /// Text of 41 characters loses its last one. A null throws, which LogImpressionData catches and
    /// logs, and nothing is sent.
    /// </summary>
    private static string Cut(string text) => text.Length > LongestText ? text[..LongestText] : text;
}
