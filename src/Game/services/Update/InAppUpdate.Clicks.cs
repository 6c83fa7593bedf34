/*
 * Runs the dialog's two buttons. A press of update stops the running routines and checks afresh;
 * if an update is to be had, UpdateApp downloads and completes it and hands the outcome to
 * OnUpdateFinished. The check fills appUpdateManager and appUpdateInfo, so it has to come before
 * UpdateApp. Switching content off is what ends the wait in DOShow; only a failed update leaves
 * the dialog open, with its buttons usable again.
 */
using Hangtime.Providers;

public partial class InAppUpdate
{
    /// <summary>
    /// Calls onUpdateError once on each way out: null means success, and other text is the reason
    /// for the failure.
    /// </summary>
    public IEnumerator<Wait> UpdateApp(Action<string?> onUpdateError)
    {
        yield return Wait.EndOfFrame;
        if (appUpdateManager is null || appUpdateInfo is null)
        {
            onUpdateError("appUpdateManager or appUpdateInfo is NULL");
            Log.Error(TAG + "appUpdateManager or appUpdateInfo is NULL");
            yield break;
        }

        FirebaseManager.LogEvent("iau_update_start");
        SetStatus("Start update...");
        Log.Info(TAG + "StartUpdate");
        UpdateRequest request = appUpdateManager.Start();
        while (!request.IsDone)
        {
            SetStatus($"Update {request.Status} Download Process {request.Progress:0.0}");
            Log.Info($"{TAG}StartUpdate: {request.Status} {request.Progress:0.0}");
            yield return Wait.Seconds(ProgressPoll);
        }

        if (request.Status == "Failed")
        {
            FirebaseManager.LogEvent("iau_update_request_" + request.Error);
            SetStatus("UPDATE REQUEST ERROR CODE: " + request.Error);
            Log.Error(TAG + "UPDATE REQUEST ERROR CODE: " + request.Error);
            yield return Wait.Seconds(Pause);
            onUpdateError(request.Error);
            yield break;
        }

        // The loop above has yielded and the field is public, so it is read again into a local
        // that the last step can rely on.
        if (appUpdateManager is not { } client)
        {
            onUpdateError("appUpdateManager is NULL");
            Log.Error(TAG + "appUpdateManager is NULL");
            yield break;
        }

        SetStatus("Get update result...");
        Log.Info(TAG + "GetUpdateResult");
        (string? error, bool completed) = (null, false);
        // A null error is the sign of success, so a separate flag has to tell that the answer has
        // come.
        client.Complete(answer => (error, completed) = (answer, true));
        yield return Wait.Until(() => completed);

        if (error is null)
        {
            FirebaseManager.LogEvent("iau_update_success");
            SetStatus("Update Success!");
            Log.Info(TAG + "SUCCESS");
        }
        else
        {
            FirebaseManager.LogEvent("iau_update_" + error);
            SetStatus("ERROR CODE: " + error);
            Log.Error(TAG + "ERROR: " + error);
        }

        yield return Wait.Seconds(Pause);
        onUpdateError(error);
    }

    private void OnUpdateClick()
    {
        FirebaseManager.LogEvent("iau_click_update");
        SetStatus("Getting Update info...");
        SetButtons(false);
        StopRoutines();
        Run(CheckForUpdate(available =>
        {
            if (available)
            {
                Run(UpdateApp(OnUpdateFinished));
                return;
            }

            OnUpdateError?.Invoke("not_available");
            content?.Active = false;
        }));
    }

    /// <summary>
    /// Null or empty counts as success and closes the dialog; an error such as "Failed" keeps it
    /// open for another try.
    /// </summary>
    private void OnUpdateFinished(string? error)
    {
        OnUpdateError?.Invoke(error);
        if (string.IsNullOrEmpty(error))
            content?.Active = false;
        else
            SetButtons(true);
    }

    /// <summary>
    /// The listener hears "later" before the dialog closes, so the outcome is known by the time
    /// DOShow ends.
    /// </summary>
    private void OnLaterClick()
    {
        FirebaseManager.LogEvent("iau_click_later");
        SetButtons(false);
        OnUpdateError?.Invoke("later");
        content?.Active = false;
    }

    private void SetButtons(bool usable)
    {
        updateButton?.Interactive = usable;
        laterButton?.Interactive = usable;
    }
}
