using Hangtime.Providers;

namespace Base.Ads;

/// <summary>
/// Gathers the player's consent to ad requests: brings the consent information up to date, shows the form when it
/// is needed, and says whether ads may be requested. After any failure to gather it, ads may be requested.
/// </summary>
public sealed class UMP : Component
{
    public const string TAG = "UMP ";
    public const string ResetNotice = "Ooop...! \"We\" want asks for your consent to improve the best experience!";

    public static bool HasError;

    public string debugGeography = "";
    public List<string> testDeviceIds = [];
    public Button? buttonReset;

    private static bool isChecking;

    public static UMP? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static bool CanRequestAds => HasError || Consent.CanRequestAds;

    public static ConsentStatus Status => Consent.Status;

    public static bool IsChecking => isChecking;

    private static IConsent Consent => Services.Consent;

    private static string Name => Status.ToString().ToUpperInvariant();

    public static IEnumerator<Wait> DOGatherConsent(bool reset)
    {
        if (instance is null)
            throw new InvalidOperationException(TAG + " NULL");

        if (isChecking)
        {
            Log.Error(TAG + Name + " CHECKING --> RETURN");
            yield break;
        }

        isChecking = true;

        // Before the first check of a run there is nothing to ask again: a reset then would throw away the
        // answer that the player gave at an earlier launch.
        if (reset && Status != ConsentStatus.Unknown)
        {
            ResetConsentInformation();
            FirebaseManager.LogEvent("ump_check_again");
        }
        else
        {
            FirebaseManager.LogEvent("ump_check");
        }

        Log.Info(TAG + Name + " --> UPDATE");
        Consent.Update(OnUpdated);
        Log.Info(TAG + Name + " --> WAIT!");
        while (isChecking && Status is ConsentStatus.Required or ConsentStatus.Unknown)
            yield return Wait.NextFrame;

        FirebaseManager.LogEvent("ump_status_" + Status);
        FirebaseManager.LogEvent("ump_can_request_" + CanRequestAds, Parameters());
        Log.Info(TAG + Name);
    }

    public static void ResetConsentInformation()
    {
        AdsToast.ShowNotice(ResetNotice, 3);
        FirebaseManager.LogEvent("ump_reset");
        Consent.Reset();
    }

    public static void ShowPrivacyOptionsForm(Button? privacyButton, Action<string?>? onComplete)
    {
        Log.Info(TAG + "Showing privacy options form...");
        FirebaseManager.LogEvent("ump_option_show");
        Consent.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null)
            {
                Log.Error(TAG + "Showing privacy options form - ERROR " + error);
                onComplete?.Invoke(error);
                FirebaseManager.LogEvent("ump_option_show_error", new() { ["error"] = error });
                return;
            }

            privacyButton?.Interactive = Consent.PrivacyOptionsRequired;
            Log.Info(TAG + "Showing privacy options form - SUCCESS");
            onComplete?.Invoke(null);
            FirebaseManager.LogEvent("ump_option_show_success");
        });
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        buttonReset?.OnClick.Add(ResetConsentInformation);
    }

    private static Dictionary<string, object?> Parameters(string? error = null)
    {
        Dictionary<string, object?> parameters = [];
        if (error is not null)
            parameters["errordescription"] = error;
        parameters["internet"] = AdsManager.InternetStatus;
        parameters["status"] = Status.ToString();
        return parameters;
    }

    private static void OnUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Error(TAG + Name + " --> " + error);
            FirebaseManager.LogEvent("ump_update_error_" + Status, Parameters(error));
            isChecking = false;
            HasError = true;
        }
        else if (CanRequestAds)
        {
            Log.Info(TAG + "Update " + Name + " -- Consent has already been gathered or not required");
            FirebaseManager.LogEvent("ump_update_success_" + Status);
            isChecking = false;
        }
        else
        {
            Log.Info(TAG + Name + " --> LOAD AND SHOW ConsentForm If Required");
            FirebaseManager.LogEvent("ump_loadshow");
            Consent.LoadAndShowFormIfRequired(OnFormDone);
        }
    }

    private static void OnFormDone(string? error)
    {
        if (error is not null)
        {
            Log.Error(TAG + Name + " --> " + error);
            FirebaseManager.LogEvent("ump_loadshow_error", Parameters(error));
            HasError = true;
        }
        else
        {
            Log.Info(TAG + Name + " --> LOAD AND SHOW SUCCESS");
            FirebaseManager.LogEvent("ump_loadshow_success");
        }

        isChecking = false;
    }
}
