using System.Runtime.InteropServices;

namespace Hangtime.Engine.Interface;

/// <summary>All that decides the shape of a text, but for the room that it has.</summary>
internal record struct TextStyle(
    Typeface? Typeface = null,
    float Size = 20,
    float Tracking = 0,
    float LineHeight = 1.25f,
    bool Rich = true,
    bool Wraps = false,
    bool EvenDigits = false,
    bool Capitals = false);

/// <summary>One character, styled. <paramref name="Lead"/> is the room before its glyph within the advance.</summary>
internal record struct Letter(
    char Character, Glyph Glyph, float Size, float Lead, float Advance, Color? Color, bool Italic);

/// <summary>A run of letters; its size is that of the largest.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>A text turned into letters and broken into lines. It keeps its memory from one text to the next.</summary>
internal sealed class TextBlock
{
    // A label that was fitted to its text must not wrap because of rounding.
    private const float Slack = 0.01f;

    private static readonly Markup Markup = new();

    private readonly List<Letter> _letters = new(16);
    private readonly List<TextLine> _lines = [];
    private TextStyle _style;
    private float _brokenAt;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The size of the lines as they were last broken.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The width when only the text's own line breaks count.</summary>
    public float NaturalWidth { get; private set; }

    public void Set(ReadOnlySpan<char> text, Typeface typeface, TextStyle style)
    {
        (_style, _brokenAt) = (style, float.NaN);
        _letters.Clear();
        Markup.Reset(style.Size);
        while (!text.IsEmpty)
        {
            int tag = style.Rich ? Markup.Read(text) : 0;
            if (tag == 0 && text[0] != '\r' && !char.IsLowSurrogate(text[0]))
                Append(text[0], Markup.IsBold ? typeface.Bold : typeface);
            text = text[Math.Max(tag, 1)..];
        }

        NaturalWidth = Break(float.PositiveInfinity).Size.X;
    }

    public TextBlock Break(float width)
    {
        if (width == _brokenAt)
            return this;

        (_brokenAt, Size) = (width, Vector2.Zero);
        _lines.Clear();
        int start = 0, lastBlank = -1;
        float pen = 0;
        for (int i = 0; i < _letters.Count; i++)
        {
            Letter letter = _letters[i];
            if (letter.Character == '\n')
            {
                EndLine(i, i + 1);
            }
            else if (letter.Character != ' ' && i > start && pen + letter.Advance > width + Slack)
            {
                // A word longer than the line is cut where it runs out of room.
                EndLine(lastBlank > start ? lastBlank : i, lastBlank > start ? lastBlank + 1 : i);
                i = start - 1;
            }
            else
            {
                lastBlank = letter.Character == ' ' ? i : lastBlank;
                pen += letter.Advance;
            }
        }

        EndLine(_letters.Count, 0);
        return this;

        void EndLine(int end, int next)
        {
            AddLine(start, end);
            (start, lastBlank, pen) = (next, -1, 0);
        }
    }

    private void AddLine(int start, int end)
    {
        float width = 0, size = start == end ? _style.Size : 0;
        foreach (Letter letter in Letters[start..end])
            (width, size) = (width + letter.Advance, MathF.Max(size, letter.Size));

        _lines.Add(new TextLine(start, end, width, size));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * _style.LineHeight);
    }

    private void Append(char character, Typeface typeface)
    {
        if (_style.Capitals)
            character = char.ToUpperInvariant(character);

        Glyph glyph = typeface.GlyphOf(char.IsControl(character) ? ' ' : character);
        float size = Markup.Size;
        float cell = IsEven(character) ? typeface.GlyphOf('0').Advance : glyph.Advance;
        if (_letters is [.., var previous] && !IsEven(character) && !IsEven(previous.Character))
            _letters[^1] = previous with { Advance = previous.Advance + previous.Glyph.KerningBefore(glyph) * size };

        float advance = cell + _style.Tracking, lead = (advance - glyph.Advance) / 2;
        _letters.Add(new Letter(character, glyph, size, lead * size, advance * size, Markup.Color, Markup.IsItalic));
    }

    private bool IsEven(char character) => _style.EvenDigits && char.IsAsciiDigit(character);
}
