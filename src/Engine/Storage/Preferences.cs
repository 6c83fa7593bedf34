using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hangtime.Engine.Storage;

/// <summary>
/// Small settings by key, kept in one JSON file. Changes reach the disk at the end of a frame that asked for
/// <see cref="Save"/>, and whenever the application pauses or quits.
/// </summary>
public static class Preferences
{
    private static readonly SortedDictionary<string, object> Values = new(StringComparer.Ordinal);

    /// <summary>Far more than the settings of any player; a larger file is refused whole.</summary>
    public const int MostBytes = 256 << 10;

    private static bool _changed;
    private static bool _saveWanted;

    public static string FilePath => Path.Join(Device.DataFolder, "preferences.json");

    /// <summary>
    /// Raised with the reason when the file could not be written. The changes are kept and written with the next
    /// save that is asked for, once the disk takes them again.
    /// </summary>
    public static event Action<string>? WriteFailed;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int Read(string key, int fallback) => Read<int>(key, fallback);

    public static float Read(string key, float fallback) => Read<float>(key, fallback);

    public static string Read(string key, string fallback) => Read<string>(key, fallback);

    public static void Write(string key, int value) => Store(key, value);

    public static void Write(string key, float value) => Store(key, float.IsFinite(value) ? value : 0f);

    public static void Write(string key, string value) => Store(key, value);

    public static void Remove(string key) => _changed |= Values.Remove(key);

    public static void Clear()
    {
        _changed |= Values.Count > 0;
        Values.Clear();
        Save();
    }

    /// <summary>However often it is called in a frame, the file is written once.</summary>
    public static void Save() => _saveWanted = true;

    internal static void EndFrame()
    {
        if (_saveWanted)
            Flush();
    }

    internal static void Flush()
    {
        _saveWanted = false;
        if (!_changed)
            return;

        try
        {
            var sections = new JsonObject
            {
                ["whole"] = Section<int>(value => value),
                ["decimal"] = Section<float>(value => value),
                ["text"] = Section<string>(value => value),
            };
            string json = sections.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
            SafeFile.Write(FilePath, System.Text.Encoding.UTF8.GetBytes(json));
            _changed = false;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
            WriteFailed?.Invoke(failure.Message);
        }
    }

    internal static void Load()
    {
        Values.Clear();
        byte[]? bytes = SafeFile.ReadAll(FilePath, MostBytes, out string? refusal);
        if (bytes is null)
        {
            if (refusal is not null)
                SetAside(refusal);
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(bytes);
            LoadSection(document, "whole", ReadWhole);
            LoadSection(document, "decimal", ReadDecimal);
            LoadSection(document, "text", ReadText);
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            SetAside(failure.Message);
        }
    }

    private static void SetAside(string reason)
    {
        Log.Error(SafeFile.Clip($"The preferences could not be read, so the defaults apply: {reason}"));
        SafeFile.KeepUnreadable(FilePath);
        Values.Clear();
    }

    private static T Read<T>(string key, T fallback) =>
        Values.TryGetValue(key, out object? stored) && stored is T value ? value : fallback;

    private static void Store(string key, object value)
    {
        _changed |= !Values.TryGetValue(key, out object? old) || !old.Equals(value);
        Values[key] = value;
    }

    private static JsonObject Section<T>(Func<T, JsonNode?> toJson) => new(Values
        .Where(entry => entry.Value is T)
        .Select(entry => KeyValuePair.Create(entry.Key, toJson((T)entry.Value))));

    private delegate bool Reader(JsonElement value, out object read);

    private static bool ReadWhole(JsonElement value, out object read)
    {
        int number = 0;
        bool fits = value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out number);
        read = number;
        return fits;
    }

    // A number too large for a float reads as infinity, which no JSON can hold: the next save would fail for good.
    private static bool ReadDecimal(JsonElement value, out object read)
    {
        float number = 0;
        bool fits = value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out number) && float.IsFinite(number);
        read = number;
        return fits;
    }

    private static bool ReadText(JsonElement value, out object read)
    {
        read = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
        return value.ValueKind == JsonValueKind.String;
    }

    // One bad value costs only itself: the rest of the player's settings stay.
    private static void LoadSection(JsonDocument document, string name, Reader read)
    {
        foreach (JsonProperty entry in document.RootElement.GetProperty(name).EnumerateObject())
        {
            if (read(entry.Value, out object value))
                Values[entry.Name] = value;
            else
                Log.Warning(SafeFile.Clip($"The preference {entry.Name} = {entry.Value.GetRawText()} is out of range and was dropped."));
        }
    }
}
