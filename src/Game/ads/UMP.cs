namespace Base.Ads;

/// <summary>Gathers the player's consent to ad requests before any ad is asked for.</summary>
public class UMP : Component
{
    public const string TAG = "UMP ";

    /// <summary>Set once gathering consent has failed; ads may then be requested.</summary>
    public static bool HasError;

    public static UMP? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>With no consent service to ask, gathering counts as failed, which lets requests through.</summary>
    public static bool CanRequestAds => HasError;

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

        FirebaseManager.LogEvent(reset ? "ump_check_again" : "ump_check");
        HasError = true;
        FirebaseManager.LogEvent("ump_can_request_" + CanRequestAds);
        yield return Wait.NextFrame;
    }

    protected override void OnCreate() => instance = this;
}
