using System.Globalization;

namespace Base;

/// <summary>Turns display texts into identifiers.</summary>
public static class StringExtend
{
    private const string Ellipsis = "...";

    /// <summary>Saved stage ids and analytics names are made by this, so its rule must never change.</summary>
    public static string RegexToId(this string? value, int maxLength = 40)
    {
        if (string.IsNullOrEmpty(value))
            return "";
        if (value.Length > maxLength)
            value = value[..(maxLength - Ellipsis.Length)] + Ellipsis;

        // Turkish lowers a capital I to a dotless one.
        return value.ToLower(CultureInfo.CurrentCulture).Replace(' ', '_').Replace('-', '_').Replace('ı', 'i');
    }
}
