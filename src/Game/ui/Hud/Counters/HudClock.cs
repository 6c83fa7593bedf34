using System.Globalization;

/// <summary>
/// Every clock of the game, in the race display, the result table and the level picker alike: minutes, seconds and
/// milliseconds as 01:15:500, the hours dropped.
/// </summary>
public static class HudClock
{
    /// <summary>Whole milliseconds, rounded to the nearest; nothing below zero.</summary>
    public static TimeSpan Span(float seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(Math.Max(seconds, 0) * 1000.0, MidpointRounding.AwayFromZero));

    /// <summary>The clock as a string, for texts written once.</summary>
    public static string Text(float seconds)
    {
        TimeSpan span = Span(seconds);
        return string.Format(
            CultureInfo.InvariantCulture, PlayerStatisticsBringer.TimeFormat, span.Minutes, span.Seconds, span.Milliseconds);
    }

    public static void Write(Label label, float seconds) => Write(label, Span(seconds));

    /// <summary>As <see cref="PlayerStatisticsBringer.TimeFormat"/> would, without making a string.</summary>
    public static void Write(Label label, TimeSpan span)
    {
        Span<char> text = stackalloc char[9];
        Two(text, 0, span.Minutes);
        text[2] = ':';
        Two(text, 3, span.Seconds);
        text[5] = ':';
        int ms = span.Milliseconds;
        (text[6], text[7], text[8]) = ((char)('0' + ms / 100), (char)('0' + ms / 10 % 10), (char)('0' + ms % 10));
        label.Write(text);
    }

    private static void Two(Span<char> text, int at, int value) =>
        (text[at], text[at + 1]) = ((char)('0' + value / 10), (char)('0' + value % 10));
}
