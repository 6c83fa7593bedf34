namespace Hangtime.Engine;

public enum Platform
{
    Desktop,
    Android,
    Ios,
}

/// <summary>What the host says about the application and the machine when it boots the game.</summary>
public sealed record DeviceProfile(string PackageId, string Version, string DataFolder)
{
    public Platform Platform { get; init; }

    public int SystemMemoryMb { get; init; } = 8192;

    public int GraphicsMemoryMb { get; init; } = 2048;

    /// <summary>Where pictures for the user go; the data folder when there is no desktop.</summary>
    public string? DesktopFolder { get; init; }
}
