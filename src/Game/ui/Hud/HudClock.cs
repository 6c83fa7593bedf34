/// <summary>The race display's clock: minutes, seconds and thousandths, as a race clock reads; the hours dropped.</summary>
public static class HudClock
{
    /// <summary>Whole milliseconds, rounded to the nearest; nothing below zero.</summary>
    public static TimeSpan Span(float seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(Math.Max(seconds, 0) * 1000.0, MidpointRounding.AwayFromZero));

    public static void Write(Label label, float seconds) => Write(label, Span(seconds));

    /// <summary>As <see cref="PlayerStatisticsBringer.TimeFormat"/> would, without making a string: 1:05.250.</summary>
    public static void Write(Label label, TimeSpan span)
    {
        Span<char> text = stackalloc char[9];
        int minutes = span.Minutes, at = minutes >= 10 ? 1 : 0;
        if (at == 1)
            text[0] = (char)('0' + minutes / 10);
        text[at] = (char)('0' + minutes % 10);
        text[at + 1] = ':';
        Two(text, at + 2, span.Seconds);
        text[at + 4] = '.';
        int ms = span.Milliseconds;
        (text[at + 5], text[at + 6], text[at + 7]) = ((char)('0' + ms / 100), (char)('0' + ms / 10 % 10), (char)('0' + ms % 10));
        label.Write(text[..(at + 8)]);
    }

    private static void Two(Span<char> text, int at, int value) =>
        (text[at], text[at + 1]) = ((char)('0' + value / 10), (char)('0' + value % 10));
}
