namespace Hangtime.Providers;

/// <summary>The service that serves tunable values from afar, with defaults of the game's own.</summary>
public interface IRemoteValues
{
    /// <summary>Whether the service can be reached at all.</summary>
    bool IsReachable { get; }

    /// <summary>Every key the service holds, with its value as text: the defaults, then what was activated.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>Registers the defaults. The answer comes later: null, or what went wrong.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<string?> done);

    /// <summary>Fetches values, or takes them from a cache younger than the hours given. The answer comes later.</summary>
    void Fetch(int cacheExpirationHours, Action<RemoteFetch> answer);

    /// <summary>Makes the last fetched values the ones that <see cref="Values"/> serves.</summary>
    void Activate(Action<DateTime> done);
}

public enum FetchOutcome
{
    Success,
    Failure,
    Throttled,
    Pending,
}

/// <summary>How a fetch went; <see cref="Reason"/> says why one failed.</summary>
public readonly record struct RemoteFetch(FetchOutcome Outcome, string? Reason = null);
