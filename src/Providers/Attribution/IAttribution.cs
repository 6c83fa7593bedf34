namespace Hangtime.Providers;

/// <summary>The service that tells where an installation came from.</summary>
public interface IAttribution
{
    /// <summary>What the service calls this installation.</summary>
    string InstallId { get; }
}
