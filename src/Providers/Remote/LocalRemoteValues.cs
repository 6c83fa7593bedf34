/*
 * Keeps tunable values as text in one dictionary, where the defaults come first and activated
 * values are laid over them. A fetch picks its source by service mode, usually a cache file that
 * is young enough and otherwise the values file, and sets the result aside without changing what
 * is served. Activation then merges that result in, so the order is defaults, fetch, activate.
 * Callbacks go through Later, after the work itself is done.
 */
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

    /// <summary>Far more than any real value needs; a longer one is dropped whole, since cut short it would mislead.</summary>
    public const int MostValueCharacters = 4096;

    /// <summary>The most that either file may hold; a larger one is refused whole.</summary>
    public const int MostFileBytes = 256 << 10;

    /// <summary>
    /// Entries are added or overwritten but not removed, so a key that is absent from a newer fetch
    /// keeps its earlier value.
    /// </summary>
    private readonly Dictionary<string, string> _values = [];
    /// <summary>
    /// Null when nothing awaits activation; an empty dictionary is a successful fetch without
    /// values. A failed fetch leaves an earlier result here.
    /// </summary>
    private Dictionary<string, string>? _fetched;

    public bool IsReachable => mode != ServiceMode.Offline;

    public IReadOnlyDictionary<string, string> Values => _values;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<string?> done)
    {
        // The invariant culture keeps 0.5 as "0.5" on every device. A default of true becomes
        // "True", whereas Flatten gives "true". Calling this after Activate puts the defaults back
        // over activated values of the same keys.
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
        // With nothing fetched, or on a second call, this changes nothing and the callback still
        // gets the current time.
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
            byte[]? bytes = SafeFile.ReadAll(path, MostFileBytes, out string? refusal);
            if (refusal is not null)
                return new(FetchOutcome.Failure, $"{FileName} is refused: {refusal}");

            // A missing file gives neither bytes nor a refusal, so it counts as a success with no
            // values, and that empty set is cached too.
            Dictionary<string, string> values = bytes is null ? [] : Flatten(bytes);
            // Written before Took, so an IOException here makes the fetch a failure and leaves the
            // earlier fetched values alone.
            SafeFile.Write(Path.Join(folder, CacheName), JsonSerializer.SerializeToUtf8Bytes(new Cache(Clock.UtcNow, values)));
            return Took(values);
        }
        catch (Exception failure) when (failure is JsonException or IOException or InvalidOperationException)
        {
            return new(FetchOutcome.Failure, SafeFile.Clip($"{FileName} cannot be read: {failure.Message}"));
        }
    }

    private Dictionary<string, string>? FromCache(int hours)
    {
        string path = Path.Join(folder, CacheName);
        if (hours <= 0)
            return null;
        if (SafeFile.ReadAll(path, MostFileBytes, out string? refusal) is not { } bytes)
        {
            if (refusal is not null)
                Log.Warning(SafeFile.Clip($"{CacheName} is refused, so the values are fetched afresh: {refusal}"));
            return null;
        }

        try
        {
            Cache? cache = JsonSerializer.Deserialize<Cache>(bytes);
            // Age counts from the last file read, as a cache hit does not renew the time. With 12
            // hours, a cache from 08:00 serves until just before 20:00.
            if (cache?.Values is null || Clock.UtcNow - cache.Fetched >= TimeSpan.FromHours(hours))
                return null;

            // A cache written before values had a bound may still hold one that is too long.
            Dictionary<string, string> values = [];
            foreach ((string key, string? value) in cache.Values)
            {
                if (Fits(key, value, CacheName))
                    values[key] = value!;
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException)
        {
            Log.Warning(SafeFile.Clip($"{CacheName} cannot be read, so the values are fetched afresh: {failure.Message}"));
            return null;
        }
    }

    private static Dictionary<string, string> Flatten(byte[] json)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        Dictionary<string, string> values = [];
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            // Numbers keep their spelling, so 1.50 stays "1.50"; objects and arrays stay JSON
            // text, and null becomes the text "null".
            string value = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => entry.Value.GetRawText(),
            };
            if (Fits(entry.Name, value, FileName))
                values[entry.Name] = value;
        }

        return values;
    }

    private static bool Fits(string key, string? value, string source)
    {
        // Exactly 4096 characters still pass. The null test is what lets FromCache store the value
        // with a null-forgiving operator.
        if (value is not null && value.Length <= MostValueCharacters && key.Length <= MostValueCharacters)
            return true;

        Log.Error(SafeFile.Clip($"{source}: the remote value {key} is {value?.Length ?? 0} characters long, more than the {MostValueCharacters} allowed, so it is ignored."));
        return false;
    }

    private void Answer(Action answer) => Later.Run(answer, mode == ServiceMode.Slow ? ProviderSettings.SlowSeconds : 0);

    /// <summary>
    /// The property names are the keys in the cache file: after a rename, an older file yields null
    /// Values, which FromCache treats as a miss.
    /// </summary>
    private sealed record Cache(DateTime Fetched, Dictionary<string, string> Values);
}
