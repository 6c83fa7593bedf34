using System.Globalization;

namespace Hangtime.Engine.Interface;

/// <summary>
/// The style at a point of a rich text, as its tags are read: b, i, color=#RRGGBB[AA] and size=N or N%.
/// Anything else between angle brackets is ordinary text.
/// </summary>
internal sealed class Markup
{
    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _sizes = new();
    private float _baseSize;
    private int _bold;
    private int _italic;

    public bool IsBold => _bold > 0;

    public bool IsItalic => _italic > 0;

    public Color? Color => _colors.TryPeek(out Color color) ? color : null;

    public float Size => _sizes.TryPeek(out float size) ? size : _baseSize;

    public void Reset(float size)
    {
        (_baseSize, _bold, _italic) = (size, 0, 0);
        _colors.Clear();
        _sizes.Clear();
    }

    /// <returns>The length of the tag that the text begins with, or 0 if it begins with none.</returns>
    public int Read(ReadOnlySpan<char> text) =>
        text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]) ? end + 1 : 0;

    private bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b": _bold++; break;
            case "/b": _bold = Math.Max(_bold - 1, 0); break;
            case "i": _italic++; break;
            case "/i": _italic = Math.Max(_italic - 1, 0); break;
            case "/color": _colors.TryPop(out _); break;
            case "/size": _sizes.TryPop(out _); break;
            default:
                return tag.StartsWith("color=#") ? PushColor(tag["color=#".Length..])
                    : tag.StartsWith("size=") && PushSize(tag["size=".Length..]);
        }

        return true;
    }

    private bool PushColor(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !int.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out int bits))
            return false;

        _colors.Push(hex.Length == 6 ? Maths.Color.Hex(bits) : Maths.Color.Hex(bits >> 8, (bits & 255) / 255f));
        return true;
    }

    private bool PushSize(ReadOnlySpan<char> value)
    {
        ReadOnlySpan<char> digits = value.TrimEnd('%');
        if (!float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float size))
            return false;

        _sizes.Push(value.EndsWith('%') ? _baseSize * size / 100 : size);
        return true;
    }
}
