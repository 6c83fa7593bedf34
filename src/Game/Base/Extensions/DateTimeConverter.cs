using System.Globalization;

namespace Base;

/// <summary>Dates from text, and the time left until a date as text.</summary>
public static class DateTimeConverter
{
    /// <returns>1 January 1999 when the text is not a date in the device's culture.</returns>
    public static DateTime ToDateTime(this string? time) =>
        DateTime.TryParse(time, CultureInfo.CurrentCulture, out DateTime parsed) ? parsed : new DateTime(1999, 1, 1);

    /// <returns>Such as "01:30" or "01:02:03", without whole days; empty once the local time has passed.</returns>
    public static string ToCountDown(this DateTime pointTime)
    {
        TimeSpan left = pointTime - Clock.Now;
        return left > TimeSpan.Zero
            ? left.ToString(left.Hours == 0 ? @"mm\:ss" : @"hh\:mm\:ss", CultureInfo.InvariantCulture)
            : "";
    }
}
