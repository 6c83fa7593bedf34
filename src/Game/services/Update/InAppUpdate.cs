/*
 * Asks the store for a newer version and shows each stage as text in a dialog. CheckForUpdate
 * gives the store client a callback, waits until it has answered and passes a yes or no to its
 * caller. DOShow starts no check of its own: it opens the dialog, stores the listener and yields
 * frame by frame until content is switched off. A usable answer is kept in appUpdateInfo, which
 * the update started by the button needs together with the client.
 */
using Hangtime.Providers;

/// <summary>
/// The update dialog, and the driver of the store's update service. The start-up waits while it is open; a forced
/// update offers no way past it but a successful update or none to be had.
/// </summary>
public partial class InAppUpdate : Component
{
    private const string TAG = "IN_APP_UPDATE ";
    /// <summary>
    /// Seconds that a status stays readable before the routine moves on.
    /// </summary>
    private const float Pause = 1;
    private const float ProgressPoll = 0.25f;

    /// <summary>The dialog, which counts as open while it is active.</summary>
    public SceneObject? content;

    public Button? updateButton;
    public Button? laterButton;
    public Label? updateStatus;

    /// <summary>The store's update client, taken afresh by each check.</summary>
    public IUpdates? appUpdateManager;

    /// <summary>
    /// Set only by a check that got a usable answer; a failed one leaves the earlier value.
    /// </summary>
    public UpdateCheck? appUpdateInfo;

    /// <summary>
    /// Replaced by each DOShow. It receives null after a successful update, otherwise "later",
    /// "not_available" or the error.
    /// </summary>
    public Action<string?>? OnUpdateError;

    /// <summary>
    /// Raised by the store's callback, which is what lets the waiting check go on.
    /// </summary>
    private bool _checked;

    /// <summary>
    /// Without a dialog this is false, so DOShow then ends at once.
    /// </summary>
    public bool IsOpen => content is { Active: true };

    /// <summary>
    /// Reports through the callback on each way out; an error, a missing answer and a platform
    /// other than Android all count as false.
    /// </summary>
    public IEnumerator<Wait> CheckForUpdate(Action<bool>? isAvaiable)
    {
        bool available = false;
        if (Device.Platform != Platform.Android)
        {
            updateButton?.Interactive = false;
            Log.Warning(TAG + "NOT SUPPORT PLATFORM");
            isAvaiable?.Invoke(false);
            yield break;
        }

        FirebaseManager.LogEvent("iau_check");
        // Stays unusable until Conclude finds an update, so a failed check leaves nothing to
        // press.
        updateButton?.Interactive = false;
        yield return Wait.EndOfFrame;

        Log.Info(TAG + "GetAppUpdateInfo");
        SetStatus("Getting Update Info...");
        (UpdateCheck? answer, _checked) = (null, false);
        appUpdateManager = Services.Updates;
        appUpdateManager.Check(check => (answer, _checked) = (check, true));
        yield return Wait.Until(() => _checked);

        // Three cases: an answer with an error, no answer or one without an availability, and a
        // usable one. Only the last can make the result true.
        if (answer is { Error: { } error })
        {
            SetStatus("ERROR CODE: " + error);
            Log.Error(TAG + "GetAppUpdateInfo ERROR: " + error);
        }
        else if (answer is not { Availability: { } availability } info)
        {
            SetStatus("ERROR: UpdateInfoResull NULL");
            Log.Error(TAG + "ERROR: UpdateInfoResull NULL");
        }
        else
        {
            appUpdateInfo = info;
            Log.Info(TAG + "GetAppUpdateInfo SUCCESS");
            SetStatus($"Status: {availability} Version Code: {info.VersionCode}");
            Log.Info($"{TAG}Status: {availability} AppUpdateStatus: Pending VersionCode: {info.VersionCode}");
            yield return Wait.Seconds(Pause);

            FirebaseManager.LogEvent("iau_check_" + availability);
            available = Conclude(availability, info.VersionCode);
            yield return Wait.Seconds(Pause);
        }

        isAvaiable?.Invoke(available);
    }

    /// <summary>Opens the dialog and ends when it is closed.</summary>
    public IEnumerator<Wait> DOShow(Action<string?>? onUpdateError, bool forceUpdate)
    {
        FirebaseManager.LogEvent("iau_show");
        OnUpdateError = onUpdateError;
        // A forced update hides the later button, which leaves a finished update or
        // "not_available" as the ways to close.
        laterButton?.Owner.Active = !forceUpdate;
        content?.Active = true;
        while (IsOpen)
            yield return Wait.NextFrame;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        updateButton?.OnClick.Add(OnUpdateClick);
        laterButton?.OnClick.Add(OnLaterClick);
    }

    protected override void OnStart()
    {
        content?.Active = false;
        SetStatus("It's take a few seconds...");
    }

    protected override void OnDestroy() => StopRoutines();

    /// <summary>
    /// Turns the store's answer into a status text and a yes or no. A value not named here falls to
    /// the default and counts as an update: version code 42 gives "An update available with
    /// VersionCode: 42", a usable button and true.
    /// </summary>
    private bool Conclude(UpdateAvailability availability, int versionCode)
    {
        switch (availability)
        {
            case UpdateAvailability.Unknown:
                SetStatus("Update availability is unknown.");
                return false;
            case UpdateAvailability.UpdateNotAvailable:
                SetStatus("No updates are available.");
                return false;
            case UpdateAvailability.DeveloperTriggeredUpdateInProgress:
                SetStatus("An update has been triggered by the developer and is in progress.");
                return false;
            default:
                updateButton?.Interactive = true;
                SetStatus("An update available with VersionCode: " + versionCode);
                return true;
        }
    }

    private void SetStatus(string text) => updateStatus?.Text = text;
}
