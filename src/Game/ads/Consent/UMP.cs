using Hangtime.Providers;

namespace Base.Ads;

/// <summary>
/// Gathers the player's consent to ad requests before any ad is asked for: it brings the consent status up to date,
/// shows the form when the service asks for it, and says whether ads may be requested.
/// </summary>
public class UMP : Component
{
    public const string TAG = "UMP ";
    private const float ResetNoticeTime = 3;

    /// <summary>Set once gathering consent has failed; ads may then be requested, as the service cannot say no.</summary>
    public static bool HasError;

    public List<string> testDeviceIds = [];
    public Button? buttonReset;

    private static bool isChecking;

    public static UMP? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static bool CanRequestAds => HasError || Services.Consent.CanRequestAds;

    /// <summary>Whether a gathering is under way: an update, or the form on screen.</summary>
    public static bool IsChecking => isChecking;

    private static ConsentStatus Status => Services.Consent.Status;

    private static string StatusName => Status.ToString().ToUpperInvariant();

    public static IEnumerator<Wait> DOGatherConsent(bool reset)
    {
        if (instance is null)
            throw new InvalidOperationException(TAG + " NULL");

        if (ATTHelper.status == ATTStatus.DENIED)
        {
            Log.Error(TAG + "ATT DENIED --> RETURN");
            HasError = true;
            yield break;
        }

        if (isChecking)
        {
            Log.Error(TAG + StatusName + " CHECKING --> RETURN");
            yield break;
        }

        isChecking = true;
        if (reset)
        {
            ResetConsentInformation();
            FirebaseManager.LogEvent("ump_check_again");
        }
        else
        {
            FirebaseManager.LogEvent("ump_check");
        }

        Log.Info(TAG + Status + " --> UPDATE");
        Services.Consent.Update(OnUpdated);
        Log.Info(TAG + Status + " --> WAIT!");
        while (isChecking && Status is ConsentStatus.Required or ConsentStatus.Unknown)
            yield return Wait.NextFrame;

        FirebaseManager.LogEvent("ump_status_" + Status);
        FirebaseManager.LogEvent("ump_can_request_" + CanRequestAds, Details());
        Log.Info(TAG + StatusName);
    }

    public static void ResetConsentInformation()
    {
        AdsToast.ShowNotice("Ooop...! \"We\" want asks for your consent to improve the best experience!", ResetNoticeTime);
        FirebaseManager.LogEvent("ump_reset");
        Services.Consent.Reset();
    }

    /// <summary>Lets the player change the answer; the button is usable only while the service offers that.</summary>
    public static void ShowPrivacyOptionsForm(Button? privacyButton, Action<string?>? onComplete)
    {
        Log.Info(TAG + "Showing privacy options form...");
        FirebaseManager.LogEvent("ump_option_show");
        Services.Consent.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null)
            {
                Log.Error(TAG + "Showing privacy options form - ERROR " + error);
                onComplete?.Invoke(error);
                FirebaseManager.LogEvent("ump_option_show_error", new() { ["error"] = error });
                return;
            }

            privacyButton?.Interactive = Services.Consent.PrivacyOptionsRequired;
            Log.Info(TAG + "Showing privacy options form - SUCCESS");
            onComplete?.Invoke(null);
            FirebaseManager.LogEvent("ump_option_show_success");
        });
    }

    // One lasts for the whole run, on the hub: a copy that comes and goes with a scene would take the asking with it.
    protected override void OnCreate()
    {
        instance ??= this;
        buttonReset?.OnClick.Add(ResetConsentInformation);
    }

    private static Dictionary<string, object?> Details(string? error = null)
    {
        Dictionary<string, object?> details = error is null ? [] : new() { ["errordescription"] = error };
        (details["internet"], details["status"]) = (AdsManager.InternetStatus, Status.ToString());
        return details;
    }

    private static void OnUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Error(TAG + Status + " --> " + error);
            FirebaseManager.LogEvent("ump_update_error_" + Status, Details(error));
            (isChecking, HasError) = (false, true);
            return;
        }

        if (CanRequestAds)
        {
            Log.Info(TAG + "Update " + Status + " -- Consent has already been gathered or not required");
            FirebaseManager.LogEvent("ump_update_success_" + Status);
            isChecking = false;
            return;
        }

        Log.Info(TAG + Status + " --> LOAD AND SHOW ConsentForm If Required");
        FirebaseManager.LogEvent("ump_loadshow");
        Services.Consent.LoadAndShowFormIfRequired(OnFormDone);
    }

    private static void OnFormDone(string? error)
    {
        if (error is not null)
        {
            Log.Error(TAG + Status + " --> " + error);
            FirebaseManager.LogEvent("ump_loadshow_error", Details(error));
            HasError = true;
        }
        else
        {
            Log.Info(TAG + Status + " --> LOAD AND SHOW SUCCESS");
            FirebaseManager.LogEvent("ump_loadshow_success");
        }

        isChecking = false;
    }
}
