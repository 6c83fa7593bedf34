using Hangtime.Providers;

namespace Hangtime.Playtest.Monkeys;

/// <summary>
/// Each seed lets some services down: one slow, failing, empty or offline, the rest well. A third of the seeds keep
/// every service healthy, so that the ordinary game is played as often as a broken one.
/// </summary>
internal static class ServiceFaults
{
    private static readonly string[] Names = ["ads", "consent", "remote", "attribution", "store", "review", "update"];

    private static readonly ServiceMode[] Faults =
        [ServiceMode.Slow, ServiceMode.Failing, ServiceMode.Empty, ServiceMode.Offline];

    /// <summary>Writes the data folder's service settings, and has the stand-ins read them.</summary>
    /// <returns>What was made to fail, for the report.</returns>
    public static string Choose(Rng chance)
    {
        Dictionary<string, object> settings = [];
        if (!chance.Chance(1 / 3f))
        {
            foreach (string name in Names.Where(_ => chance.Chance(0.3f)).DefaultIfEmpty(chance.Pick(Names)))
                settings[name] = chance.Pick(Faults).ToString().ToLowerInvariant();
        }

        settings["offerUpdate"] = chance.Chance(0.2f);
        SafeFile.Write(
            Path.Join(Device.DataFolder, ProviderSettings.FileName),
            System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(settings));
        Services.Settings = ProviderSettings.Read(Device.DataFolder);
        return string.Join(' ', settings.Select(entry => $"{entry.Key}={entry.Value}"));
    }
}
