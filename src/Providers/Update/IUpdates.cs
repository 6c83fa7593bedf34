namespace Hangtime.Providers;

/// <summary>The store's service that replaces the running build with a newer one.</summary>
public interface IUpdates
{
    /// <summary>Asks whether a newer build is out. The answer comes later.</summary>
    void Check(Action<UpdateCheck> answer);

    /// <summary>Starts the download and install of the build that the last check found.</summary>
    UpdateRequest Start();

    /// <summary>Finishes an update whose request is done: null, or the name of what went wrong.</summary>
    void Complete(Action<string?> done);
}

public enum UpdateAvailability
{
    Unknown,
    UpdateNotAvailable,
    UpdateAvailable,
    DeveloperTriggeredUpdateInProgress,
}

/// <summary>The answer of a check: an error code, or the availability, with no information when the store sent none.</summary>
public readonly record struct UpdateCheck(string? Error, UpdateAvailability? Availability = null, int VersionCode = 0);

/// <summary>An update under way, polled by whoever started it.</summary>
public sealed class UpdateRequest
{
    public string Status { get; internal set; } = "Pending";

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>Set when the status is "Failed".</summary>
    public string Error { get; internal set; } = "NoError";
}
