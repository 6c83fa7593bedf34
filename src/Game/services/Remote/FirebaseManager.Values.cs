/*
 * Turns the texts held by the remote service into typed settings. Each public getter hands Read a
 * key, a default and a parser; Read looks up the text, checks its length and runs the parser. A
 * FormatException, OverflowException or ArgumentException is logged and answered with the default,
 * so a parser signals a bad value by throwing one of these.
 */
using System.Globalization;
using Hangtime.Providers;

namespace Base;

// A key the service lacks, or a value of the wrong kind, leaves the caller's default in place.
public sealed partial class FirebaseManager
{
    private static readonly CultureInfo UsNumbers = CultureInfo.GetCultureInfo("en-US");

    /// <summary>
    /// An empty text held by the service counts as a value and replaces the default.
    /// </summary>
    public static string RemoteGetValueString(string title, string defaultValue) =>
        Read(title, defaultValue, static text => text, title + " Exception: ");

    /// <summary>
    /// Parsed as a 64-bit number and cut to its low 32 bits: "4294967297" gives 1. "1.5", or a
    /// number beyond 64 bits, keeps the default.
    /// </summary>
    public static int RemoteGetValueInt(string title, int defaultValue) => Read(
        title, defaultValue, static text => unchecked((int)long.Parse(text, CultureInfo.InvariantCulture)),
        title + " Exception: ");

    /// <summary>
    /// Besides 1 and 0, this takes true or false in any letter case; "yes" throws and keeps the
    /// default.
    /// </summary>
    public static bool RemoteGetValueBoolean(string title, bool defaultValue) => Read(
        title, defaultValue, static text => text switch
        {
            "1" => true,
            "0" => false,
            _ => bool.Parse(text),
        },
        $"-------> Firebase Remote: {title} Exception: ");

    /// <summary>
    /// "1e39" parses to infinity as a float, so Finite throws and the default stays; "1,5" fails
    /// both parsers with the same result.
    /// </summary>
    public static float RemoteGetValueFloat(string title, float defaultValue) => Read(
        title, defaultValue, static text =>
            float.TryParse(text, NumberStyles.Float, UsNumbers, out float value)
                ? Finite(value)
                : Finite((float)double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)),
        $"-------> Firebase Remote: {title} Exception: ");

    /// <returns>None on a miss or a failure.</returns>
    public static byte[]? RemoteGetValueArray(string title) => Read<byte[]?>(
        title, null, static text => System.Text.Encoding.UTF8.GetBytes(text), title + " Exception: ");

    // Whatever the service sends ends up in the save, which must stay small and hold only numbers it can use.
    private static float Finite(float value) =>
        float.IsFinite(value) ? value : throw new OverflowException($"{value} is not a usable number.");

    private static T Read<T>(string title, T defaultValue, Func<string, T> parse, string failureLead)
    {
        if (!Services.Remote.Values.TryGetValue(title, out string? text))
        {
            Log.Warning($"-------> Firebase Remote: {title} NOT FOUND");
            return defaultValue;
        }

        // Checked before parsing; a text of exactly the limit passes.
        if (text.Length > LocalRemoteValues.MostValueCharacters)
        {
            Log.Error($"{failureLead}a value of {text.Length} characters is too long, so the default stays.");
            return defaultValue;
        }

        try
        {
            return parse(text);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            Log.Error(failureLead + failure.Message);
            return defaultValue;
        }
    }
}
