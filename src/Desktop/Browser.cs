using System.ComponentModel;
using System.Diagnostics;

namespace Hangtime.Desktop;

internal static class Browser
{
    /// <summary>Hands a web address to the system's opener as a single argument, with no shell in between.</summary>
    public static void Open(Uri link)
    {
        string[] command = OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            Process.Start(command[0], [.. command[1..], link.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Error($"No browser could be started for {link}: {failure.Message}");
        }
    }
}
