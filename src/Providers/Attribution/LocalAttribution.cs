namespace Hangtime.Providers;

/// <summary>Stands in for the attribution service.</summary>
public sealed class LocalAttribution : IAttribution
{
    public string InstallId => "install_" + Device.UniqueId[..12];
}
