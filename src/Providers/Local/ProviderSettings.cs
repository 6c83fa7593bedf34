using System.Text.Json;

namespace Hangtime.Providers;

/// <summary>How a stand-in behaves: as a healthy service, or as one of the ways a real one lets the game down.</summary>
public enum ServiceMode
{
    Normal,

    /// <summary>Answers, but later than the game is willing to wait.</summary>
    Slow,
    Failing,

    /// <summary>Answers at once with nothing in it.</summary>
    Empty,
    Offline,
}

/// <summary>
/// What <c>providers.json</c> in the data folder asks of the stand-ins. A missing file is the healthy default; a
/// damaged one is reported and ignored, so that the game always starts.
/// </summary>
public sealed class ProviderSettings
{
    public const string FileName = "providers.json";

    /// <summary>Real seconds that a slow service takes: more than any wait of the start-up.</summary>
    public const float SlowSeconds = 4;

    /// <summary>Far more than every service and setting take; a larger file is refused whole.</summary>
    public const int MostBytes = 64 << 10;

    private readonly Dictionary<string, ServiceMode> _modes = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether the store has a newer build to offer.</summary>
    public bool OfferUpdate { get; private set; }

    /// <summary>Where feedback is posted; empty keeps it on the machine.</summary>
    public string FeedbackAddress { get; private set; } = "";

    /// <summary>The store's page of a product, its id following; empty opens nothing.</summary>
    public string StorePageAddress { get; private set; } = "";

    public ServiceMode this[string service] => _modes.GetValueOrDefault(service);

    public static ProviderSettings Read(string folder)
    {
        var settings = new ProviderSettings();
        string path = Path.Join(folder, FileName);
        if (SafeFile.ReadAll(path, MostBytes, out string? refusal) is not { } bytes)
        {
            if (refusal is not null)
                Log.Warning(SafeFile.Clip($"{FileName} is refused, so every service runs as usual: {refusal}"));
            return settings;
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(bytes);
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                settings.Take(entry);
        }
        catch (Exception failure) when (failure is JsonException or IOException or InvalidOperationException)
        {
            // What was read before the damage is dropped with the rest: a fresh set holds every default, also those of
            // settings added later.
            Log.Warning(SafeFile.Clip($"{FileName} cannot be read, so every service runs as usual: {failure.Message}"));
            return new ProviderSettings();
        }

        return settings;
    }

    private void Take(JsonProperty entry)
    {
        switch (entry.Name)
        {
            case "offerUpdate":
                OfferUpdate = entry.Value.GetBoolean();
                break;
            case "feedbackAddress":
                FeedbackAddress = entry.Value.GetString() ?? "";
                break;
            case "storePageAddress":
                StorePageAddress = entry.Value.GetString() ?? "";
                break;
            default:
                if (Enum.TryParse(entry.Value.GetString(), ignoreCase: true, out ServiceMode mode))
                    _modes[entry.Name] = mode;
                else
                    Log.Warning(SafeFile.Clip($"{FileName}: '{entry.Value}' is no way for '{entry.Name}' to behave; it runs as usual."));
                break;
        }
    }
}
