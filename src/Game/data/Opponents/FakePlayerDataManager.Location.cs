using System.Net;
using System.Text.Json;
using Hangtime.Providers;

public partial class FakePlayerDataManager
{
    /// <summary>A service that answers with the caller's IP address as plain text. Empty: nothing is asked.</summary>
    public string ipServiceAddress = "";

    /// <summary>
    /// The base address of a service that answers with <see cref="GeoData"/>. Empty: nothing is asked.
    /// </summary>
    public string geoServiceAddress = "";

    /// <summary>Looks up the player's public address and country, and hands over as much as it learnt.</summary>
    /// <param name="timeOut">In seconds, for the first of the two requests.</param>
    public static IEnumerator<Wait> DOGetPlayerLocation(Action<FakePlayerData>? onDone, int timeOut)
    {
        FakePlayerDataManager settings = Instance;
        var player = new FakePlayerData();

        Log.Info($"Start get ip: {settings.ipServiceAddress}");
        var echo = WebCall.Get(settings.ipServiceAddress, timeOut);
        yield return echo.Ended;
        if (echo.Body is "")
            yield break;

        // The reply becomes part of the next address, so nothing but an IP address may pass.
        if (PlainAddress(echo.Body) is not { } ip)
        {
            Log.Error($"ipToGeoLocation: Error: {echo.Error ?? "The reply is not an IP address."}");
            onDone?.Invoke(player);
            yield break;
        }

        player.ipAddress = ip;
        string address = $"{settings.geoServiceAddress}/json/{ip}";
        Log.Info($"Start get data: {address}");
        var lookup = WebCall.Get(address);
        yield return lookup.Ended;
        if (lookup.Body is { } body)
            ReadCountry(body, player);
        else
            Log.Error($": Error: {lookup.Error}");
        onDone?.Invoke(player);
    }

    // The parser also accepts shorthands such as "1", ports and zones; only what it would write itself is taken.
    private static string? PlainAddress(string? reply)
    {
        string? text = reply?.Trim();
        bool isPlain = IPAddress.TryParse(text, out IPAddress? address)
            && (text.Contains(':') ? !text.ContainsAny('%', '[') : address.ToString() == text);
        return isPlain ? address?.ToString() : null;
    }

    private static void ReadCountry(string body, FakePlayerData player)
    {
        Log.Info($"GeoData:{body}");
        try
        {
            if (JsonSerializer.Deserialize<GeoData>(body, Json) is not { country.Length: > 0 } place)
            {
                Log.Error($"Unsuccessful GeoData request: {body}");
                return;
            }

            Log.Info($"User's Country: \"{place.country}\"; CountryCode: \"{place.countryCode}\"");
            player.country = place.country.ToLowerInvariant();
            player.countryCode = place.countryCode?.ToLowerInvariant() ?? "";
        }
        catch (JsonException failure)
        {
            Log.Error($"GeoData could not be read: {failure.Message}");
        }
    }
}
