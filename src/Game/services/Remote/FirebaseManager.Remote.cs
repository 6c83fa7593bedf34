/*
 * Drives the remote-config service with two coroutines that share RemoteStatus. DoCheckStatus
 * registers the defaults, and the status must stand at Completed before DoFetchRemoteData will
 * start. That one moves it to Fetching and calls FetchAsync, whose answer runs through OnFetched
 * and, on success, OnActivated, back to a callback that accepts it while the status is still
 * Fetching. Whichever comes first, answer or time limit, moves the status on, and the other finds
 * it changed and is dropped.
 */
using Hangtime.Providers;

namespace Base;

// Every wait here counts frames of game time against its limit, so that a service that never answers costs the
// start-up its limit and nothing more.
public sealed partial class FirebaseManager
{
    /// <summary>Checks the suite, switches analytics on, and registers the remote defaults, each within the limit.</summary>
    /// <param name="timeOut">In seconds, for each of the two waits.</param>
    public static IEnumerator<Wait> DoCheckStatus(Dictionary<string, object>? remoteDefaultConfig, float timeOut)
    {
        if (instance is null)
        {
            Log.Error(TAG + "NULL");
            yield break;
        }

        yield return Wait.For(DoStartAnalytics(timeOut));
        // Without an available service or at least one default, the run ends here and RemoteStatus
        // keeps its earlier value.
        if (Status != FirebaseStatus.Available || remoteDefaultConfig is not { Count: > 0 } defaults)
            yield break;

        DefaultRemoteConfig = defaults;
        // Set before the call below, because its callback acts in this state alone and may answer
        // at once.
        RemoteStatus = FirebaseStatus.Initialing;
        Log.Info(TAG + "RemoteConfig Initialing");
        try
        {
            Services.Remote.SetDefaults(defaults, error =>
            {
                // A late answer must not overwrite what the fetch has made of the status since.
                if (RemoteStatus == FirebaseStatus.Initialing)
                    RemoteStatus = LogTaskCompletion(error, TAG + "RemoteConfig SetDefaultsAsync");
            });
        }
        catch (Exception failure)
        {
            // A throw from the call itself ends the wait below before its first frame; an error
            // reported later comes through the callback.
            RemoteStatus = FirebaseStatus.Faulted;
            Log.Error($"{TAG}RemoteConfig Initialized {failure.Message}\n{failure.StackTrace}");
        }

        // With a limit of 2.5 and frames of 0.5 s, five waits bring the count to 2.5 and the loop
        // ends. The status then stays Initialing, and a later answer can still complete it.
        for (float waited = 0; RemoteStatus == FirebaseStatus.Initialing && waited < timeOut; waited += Clock.Delta)
            yield return waitTime;
    }

    /// <summary>Fetches the remote values and hands the outcome to <paramref name="status"/>, at most once.</summary>
    public static IEnumerator<Wait> DoFetchRemoteData(
        Action<FirebaseStatus> status, int cacheExpirationHours, float timeOut)
    {
        Log.Info(TAG + "DoFetchRemoteData");
        // One fetch moves the status away from Completed, so a second is refused here until the
        // defaults are registered again. The refusal leaves RemoteStatus as it was.
        if (instance is null || RemoteStatus != FirebaseStatus.Completed)
        {
            Log.Error(TAG + "NULL");
            status(FirebaseStatus.Faulted);
            yield break;
        }

        LogEvent("DoFetchRemoteData_Checking");
        if (!IsConnected || !Services.Remote.IsReachable)
        {
            Log.Error(TAG + "DoFetchRemoteData NoInternet");
            RemoteStatus = FirebaseStatus.NoInternet;
            status(FirebaseStatus.NoInternet);
            LogEvent("DoFetchRemoteData_NoInternet");
            yield break;
        }

        float waited = 0;
        // Must precede FetchAsync: an outcome that arrives at once would otherwise be dropped by
        // the check in the callback.
        RemoteStatus = FirebaseStatus.Fetching;
        LogEvent("DoFetchRemoteData_Fetching");
        FetchAsync(
            outcome =>
            {
                if (RemoteStatus == FirebaseStatus.Fetching)
                {
                    // Changed before reporting, which keeps the report single: should the receiver
                    // throw, the UnkownError sent by a catch block finds the status moved on and
                    // goes no further.
                    RemoteStatus = outcome;
                    status(outcome);
                }

                LogEvent("DoFetchRemoteData_" + RemoteStatus);
            },
            cacheExpirationHours);

        for (; RemoteStatus == FirebaseStatus.Fetching && waited < timeOut; waited += Clock.Delta)
            yield return waitTime;

        if (RemoteStatus != FirebaseStatus.Fetching)
            yield break;

        Log.Error($"{TAG}DoFetchRemoteData TimeOut {waited:0.0}");
        RemoteStatus = FirebaseStatus.TimeOut;
        status(FirebaseStatus.TimeOut);
        LogEvent("DoFetchRemoteData_TimeOut");
    }

    /// <summary>Fetches, activates only while the fetch is still awaited, and reports the outcome once.</summary>
    public static void FetchAsync(Action<FirebaseStatus> status, int cacheExpirationHours)
    {
        // Debug mode replaces the caller's cache age, 12 hours from FirebaseRemote.Get, with 0.
        int hours = DebugMode.IsOn ? 0 : cacheExpirationHours;
        try
        {
            Services.Remote.Fetch(hours, fetch => OnFetched(fetch, status));
        }
        catch (Exception failure)
        {
            Log.Error($"{TAG}DoFetchRemoteData Exception: {failure.Message}");
            status(FirebaseStatus.UnkownError);
        }
    }

    /// <summary>Logs how a request to the service ended.</summary>
    /// <param name="error">Null for a request that completed.</param>
    public static FirebaseStatus LogTaskCompletion(string? error, string operation)
    {
        if (error is null)
        {
            Log.Info(operation + " Completed");
            return FirebaseStatus.Completed;
        }

        Log.Info(operation + " Encounted an error");
        Log.Error(error);
        return FirebaseStatus.Faulted;
    }

    private static void OnFetched(RemoteFetch fetch, Action<FirebaseStatus> status)
    {
        try
        {
            Log.Info(TAG + "DoFetchRemoteData Fetch completed successfully!");
            switch (fetch.Outcome)
            {
                // The guarded case must come first. A success that arrives after the time-out
                // falls to the empty case below, so its values are not activated and nothing is
                // reported.
                case FetchOutcome.Success when RemoteStatus == FirebaseStatus.Fetching:
                    Services.Remote.Activate(fetched => OnActivated(fetched, status));
                    break;
                case FetchOutcome.Success:
                    break;
                // Throttling shares the TimeOut status with a slow answer; the log line tells them
                // apart.
                case FetchOutcome.Throttled:
                    Log.Error($"{TAG}DoFetchRemoteData LastFetchStatus.Failure: Throttled -> until {fetch.Reason}");
                    status(FirebaseStatus.TimeOut);
                    break;
                case FetchOutcome.Pending:
                    Log.Error(TAG + "DoFetchRemoteData Latest Fetch call still pending.");
                    status(FirebaseStatus.Pending);
                    break;
                default:
                    Log.Error($"{TAG}DoFetchRemoteData LastFetchStatus.Failure: {fetch.Reason}");
                    status(FirebaseStatus.UnAvailable);
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Error($"{TAG}DoFetchRemoteData Exception: {failure.Message}");
            status(FirebaseStatus.UnkownError);
        }
    }

    /// <summary>
    /// Last step of a successful fetch. If the limit ran out during activation, the waiting
    /// callback drops the Success sent here, and FirebaseRemote.Apply does not run for it.
    /// </summary>
    private static void OnActivated(DateTime fetched, Action<FirebaseStatus> status)
    {
        Log.Info($"{TAG}DoFetchRemoteData Remote data loaded and ready (last fetch time {fetched:O}).");
        Log.Info(TAG + "DoFetchRemoteData" + string.Concat(Services.Remote.Values.Select(each => $"\n{each.Key}: {each.Value}")));
        status(FirebaseStatus.Success);
    }
}
