using System.Globalization;
using Hangtime.Providers;

namespace Base;

public sealed partial class FirebaseManager
{
    private const int LongestEventName = 32;
    private const int LongestText = 40;

    /// <summary>
    /// Sends one of the game's own events, with its names and texts made into ids. Silent in debug mode.
    /// </summary>
    public static void LogEvent(string? eventName, Dictionary<string, object?>? @params = null)
    {
        if (!PassesGate($" {eventName}"))
            return;

        if (string.IsNullOrEmpty(eventName))
            Log.Warning("eventName IsNullOrEmpty");
        else if (!DebugMode.IsOn)
            Guarded(analytics => analytics.Send(Cut(eventName.RegexToId(), LongestEventName), Cleaned(@params)));
    }

    /// <summary>Sets a user property. The title goes out as it is.</summary>
    public static void SetUser(string title, object? property)
    {
        if (!PassesGate())
            return;

        if (property is null)
        {
            Log.Warning($"{TAG}SetUser: {title} has no value");
            return;
        }

        try
        {
            string text = TextOf(property);
            Services.Analytics.SetProperty(title, text);
            Log.Info($"{TAG}SetUser: {title} property: {text}");
        }
        catch (Exception failure)
        {
            Log.Error($"{TAG}SetUser: {failure.Message}");
        }
    }

    /// <summary>Tells analytics the ids by which the other services know this player.</summary>
    public static void SetUserId()
    {
        if (DataManager.UserData is null)
            return;

        (string user, string install) = (Device.UniqueId, Services.Attribution.InstallId);
        SetUser("user_id", user);
        SetUser("appsflyer_id", install);
        LogEvent(
            "set_user_property",
            new() { ["user_id"] = user, ["appsflyer_id"] = install, ["advertising_id"] = "", ["ironSource_id"] = "" });
        Log.Info($"SetUserId: user_id: {user} appsflyer_id: {install} advertising_id:  ironSource_id: ");
    }

    /// <summary>Reports a failure that the game survived.</summary>
    public static void LogException(Exception exception)
    {
        if (PassesGate())
            Guarded(analytics => analytics.ReportFailure(exception));
    }

    /// <summary>
    /// Sends nothing, since there is no tracking status to tell; it only warns when the gate is shut.
    /// </summary>
    public static void LogATTrackingStatus() => PassesGate();

    private static List<Parameter> Cleaned(Dictionary<string, object?>? parameters)
    {
        List<Parameter> cleaned = [];
        foreach ((string name, object? value) in parameters ?? [])
        {
            if (value is not null)
                cleaned.Add(Cleaned(name.RegexToId(), value));
        }

        return cleaned;
    }

    private static Parameter Cleaned(string name, object value) => value switch
    {
        float or double => new(name, Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        int or long => new(name, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        string text => new(name, Cut(text, LongestText).RegexToId()),
        _ => new(name, TextOf(value)),
    };

    private static string Cut(string text, int length) => text.Length > length ? text[..length] : text;

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
