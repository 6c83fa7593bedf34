using System.Security.Cryptography;
using System.Text;

namespace Hangtime.Engine;

/// <summary>The device services: facts about the machine, and the few things the game may ask of it.</summary>
public static class Device
{
    private static DeviceProfile? _profile;

    /// <summary>For the host, which owns the browser.</summary>
    public static event Action<Uri>? LinkOpened;

    /// <summary>For the host, which owns whatever can shake.</summary>
    public static event Action? Vibrated;

    public static string PackageId => Profile.PackageId;

    public static string Version => Profile.Version;

    public static string DataFolder => Profile.DataFolder;

    public static string DesktopFolder => Profile.DesktopFolder ?? DataFolder;

    public static Platform Platform => Profile.Platform;

    public static bool IsPhone => Platform != Platform.Desktop;

    public static int SystemMemoryMb => Profile.SystemMemoryMb;

    public static int GraphicsMemoryMb => Profile.GraphicsMemoryMb;

    /// <summary>A hash that is the same at every launch from one data folder on one machine.</summary>
    public static string UniqueId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + DataFolder)), 0, 16);

    /// <summary>Whether the outside services count as reachable. No network is ever probed to find out.</summary>
    public static bool IsOnline { get; set; } = true;

    internal static DeviceProfile Profile
    {
        get => _profile ?? throw new InvalidOperationException("The game loop has not been booted.");
        set => _profile = value;
    }

    /// <summary>
    /// Opens a web page. Anything but an http or https address is refused, since it could name a program.
    /// </summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https")
            LinkOpened?.Invoke(link);
        else
            Log.Warning($"'{address}' is not a web address and was not opened.");
    }

    public static void Vibrate() => Vibrated?.Invoke();
}
