using System.Text.Json;
using System.Text.Json.Serialization;
using Hangtime.Providers;

namespace Base;

/// <summary>
/// The one gate to analytics and crash reports. What is sent before analytics is ready is dropped with a warning, not
/// kept for later, and no failure ever reaches the caller.
/// </summary>
public sealed partial class FirebaseManager : Component
{
    public const string TAG = "Firebase ";

    public static FirebaseStatus AnalyticStatus = FirebaseStatus.Initialing;
    public static FirebaseStatus RemoteStatus = FirebaseStatus.Initialing;
    public static FirebaseStatus MessageStatus = FirebaseStatus.Initialing;
    public static Dictionary<string, object> DefaultRemoteConfig = [];

    /// <summary>The pause between two looks at a service that has not answered yet.</summary>
    public static Wait waitTime = Wait.NextFrame;

    private static readonly JsonSerializerOptions ConfigJson =
        new() { IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private FirebaseStatus status;

    public static FirebaseManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>How the check of the suite went.</summary>
    public static FirebaseStatus Status
    {
        get => instance?.status ?? FirebaseStatus.Faulted;
        set => instance?.status = value;
    }

    public static bool IsConnected => Device.IsOnline;

    /// <summary>Checks the suite and, if it answers in time, switches analytics on for the rest of the run.</summary>
    /// <param name="timeOut">In seconds of game time.</param>
    public static IEnumerator<Wait> DoStartAnalytics(float timeOut)
    {
        if (instance is null)
        {
            Log.Error(TAG + "NULL");
            yield break;
        }

        Status = FirebaseStatus.Checking;
        Log.Info($"{TAG}CheckDependencies: {Status}");
        Services.Analytics.Check(OnChecked);
        for (float waited = 0; Status == FirebaseStatus.Checking && waited < timeOut; waited += Clock.Delta)
            yield return waitTime;

        if (Status == FirebaseStatus.Available)
            EnableAnalytics();
    }

    public static void LogStatus() => Log.Info(
        $"------------------\nFirebase Status: {Status}\nAnalytic Status: {AnalyticStatus}"
        + $"\nRemote Status: {RemoteStatus}\nMessage Status: {MessageStatus}"
        + $"\n{JsonSerializer.Serialize(DataManager.GameConfig, ConfigJson)}");

    protected override void OnCreate()
    {
        if (this.IsFirstOfItsKind(instance))
            instance = this;
    }

    private static void OnChecked(string? problem)
    {
        if (problem is not null)
        {
            Log.Error($"{TAG}CheckDependencies: {problem}");
            return;
        }

        Status = FirebaseStatus.Available;
        Log.Info($"{TAG}CheckDependencies: {Status}");
    }

    private static void EnableAnalytics()
    {
        try
        {
            AnalyticStatus = FirebaseStatus.Initialing;
            Log.Info($"{TAG}Analytics {AnalyticStatus}");
            Services.Analytics.StartCollecting();
            AnalyticStatus = FirebaseStatus.Initialized;
            Log.Info($"{TAG}Analytics {AnalyticStatus}");
        }
        catch (Exception failure)
        {
            Log.Error($"{TAG}Analytics Initialized {failure.Message}\n{failure.StackTrace}");
            AnalyticStatus = FirebaseStatus.UnkownError;
        }
    }

    /// <param name="detail">Ends the warning about analytics not being ready.</param>
    private static bool PassesGate(string detail = "")
    {
        bool ready = instance is not null && AnalyticStatus == FirebaseStatus.Initialized;
        if (!ready)
            Log.Warning(instance is null ? TAG + "NULL" : $"{TAG}AnalyticStatus: {AnalyticStatus}{detail}");
        return ready;
    }

    private static void Guarded(Action<IAnalytics> call)
    {
        try
        {
            call(Services.Analytics);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, instance);
        }
    }
}
