using System.Text.Json;

namespace Hangtime.Providers;

/// <summary>How a stand-in misbehaves, for trying the game against a bad service.</summary>
public enum ServiceFault
{
    None,

    /// <summary>Every answer comes late.</summary>
    Slow,

    /// <summary>Every request ends in an error.</summary>
    Failing,

    /// <summary>The service works but has nothing to give.</summary>
    Empty,

    /// <summary>The service cannot be reached.</summary>
    Offline,
}

/// <summary>Reads <c>providers.json</c> in the data folder: a service's name to its fault, such as "ads": "slow".</summary>
public static class ServiceFaults
{
    public const string FileName = "providers.json";

    /// <summary>How late a slow service answers, in seconds of real time.</summary>
    public const float SlowSeconds = 4;

    public static ServiceFault Of(string service)
    {
        string path = Path.Join(Device.DataFolder, FileName);
        try
        {
            if (!File.Exists(path))
                return ServiceFault.None;

            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(service, out JsonElement value)
                && value.ValueKind == JsonValueKind.String
                && Enum.TryParse(value.GetString(), ignoreCase: true, out ServiceFault fault))
            {
                return fault;
            }
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"{FileName} could not be read: {failure.Message}");
        }

        return ServiceFault.None;
    }

    /// <summary>The extra wait that the fault puts before each answer.</summary>
    public static float Delay(this ServiceFault fault) => fault == ServiceFault.Slow ? SlowSeconds : 0;
}
