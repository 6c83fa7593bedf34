using System.Globalization;
using System.Text.Json;

namespace Hangtime.Providers;

/// <summary>
/// Stands in for the remote values with <c>remote.json</c> in the data folder: one object of keys and values. What it
/// last read is kept in a cache file with the time of reading.
/// </summary>
public sealed class LocalRemoteValues(string folder, ServiceMode mode) : IRemoteValues
{
    public const string FileName = "remote.json";
    public const string CacheName = "remote-cache.json";

    private readonly Dictionary<string, string> _values = [];
    private Dictionary<string, string>? _fetched;

    public bool IsReachable => mode != ServiceMode.Offline;

    public IReadOnlyDictionary<string, string> Values => _values;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<string?> done)
    {
        foreach ((string key, object value) in defaults)
            _values[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        // Defaults are kept on the device, so only a failing service is slow to take them.
        Later.Run(() => done(mode == ServiceMode.Failing ? "the remote values service refused the defaults" : null));
    }

    public void Fetch(int cacheExpirationHours, Action<RemoteFetch> answer)
    {
        RemoteFetch outcome = mode switch
        {
            ServiceMode.Failing => new(FetchOutcome.Failure, "the service failed"),
            ServiceMode.Offline => new(FetchOutcome.Failure, "no connection"),
            ServiceMode.Empty => Took([]),
            _ => FromCache(cacheExpirationHours) is { } cached ? Took(cached) : FromFile(),
        };
        Answer(() => answer(outcome));
    }

    public void Activate(Action<DateTime> done)
    {
        foreach ((string key, string value) in _fetched ?? [])
            _values[key] = value;
        _fetched = null;
        Later.Run(() => done(Clock.UtcNow));
    }

    private RemoteFetch Took(Dictionary<string, string> values)
    {
        _fetched = values;
        return new(FetchOutcome.Success);
    }

    private RemoteFetch FromFile()
    {
        string path = Path.Join(folder, FileName);
        try
        {
            Dictionary<string, string> values = File.Exists(path) ? Flatten(File.ReadAllText(path)) : [];
            SafeFile.Write(Path.Join(folder, CacheName), JsonSerializer.SerializeToUtf8Bytes(new Cache(Clock.UtcNow, values)));
            return Took(values);
        }
        catch (Exception failure) when (failure is JsonException or IOException or InvalidOperationException)
        {
            return new(FetchOutcome.Failure, $"{FileName} cannot be read: {failure.Message}");
        }
    }

    private Dictionary<string, string>? FromCache(int hours)
    {
        string path = Path.Join(folder, CacheName);
        if (hours <= 0 || !File.Exists(path))
            return null;

        try
        {
            Cache? cache = JsonSerializer.Deserialize<Cache>(File.ReadAllText(path));
            return cache is not null && Clock.UtcNow - cache.Fetched < TimeSpan.FromHours(hours) ? cache.Values : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"{CacheName} cannot be read, so the values are fetched afresh: {failure.Message}");
            return null;
        }
    }

    private static Dictionary<string, string> Flatten(string json)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        Dictionary<string, string> values = [];
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => entry.Value.GetRawText(),
            };
        }

        return values;
    }

    private void Answer(Action answer) => Later.Run(answer, mode == ServiceMode.Slow ? ProviderSettings.SlowSeconds : 0);

    private sealed record Cache(DateTime Fetched, Dictionary<string, string> Values);
}
