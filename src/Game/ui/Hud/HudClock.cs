/// <summary>The race display's clock: minutes, seconds and milliseconds, the hours dropped.</summary>
public static class HudClock
{
    /// <summary>Whole milliseconds, rounded to the nearest; nothing below zero.</summary>
    public static TimeSpan Span(float seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(Math.Max(seconds, 0) * 1000.0, MidpointRounding.AwayFromZero));

    public static void Write(Label label, float seconds) => Write(label, Span(seconds));

    /// <summary>As "{0:D2}:{1:D2}:{2:D3}" would, without making a string.</summary>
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
