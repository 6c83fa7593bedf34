using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Hangtime.Engine.Interface;

/// <summary>Text that is sharp at any size. See <see cref="Markup"/> for the tags it understands.</summary>
public sealed partial class Label : Graphic, IMeasurable
{
    private const int LongestNumber = 64;

    private readonly List<char> _characters = new(16);
    private readonly TextBlock _block = new();
    private TextStyle _style = new(Typeface: null);
    private string? _text;
    private bool _stale = true;

    public Label(string text = "") => Text = text;

    /// <summary>Called whenever the text, or anything else that decides how much room it needs, has changed.</summary>
    public ActionList OnLayoutChanged { get; } = [];

    [AllowNull]
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            Write(value);
            _text ??= Characters.SequenceEqual(value) ? value : null;
        }
    }

    public Typeface Typeface
    {
        get => _style.Typeface ??= Assets.Require<Typeface>(Typeface.DefaultPath);
        set => Restyle(_style with { Typeface = value });
    }

    /// <summary>The height of an em.</summary>
    public float Size { get => _style.Size; set => Restyle(_style with { Size = value }); }

    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get => _style.Tracking; set => Restyle(_style with { Tracking = value }); }

    /// <summary>In ems.</summary>
    public float LineHeight { get => _style.LineHeight; set => Restyle(_style with { LineHeight = value }); }

    /// <summary>Off shows tags as they stand, as text that a player typed must be.</summary>
    public bool Rich { get => _style.Rich; set => Restyle(_style with { Rich = value }); }

    /// <summary>Gives every digit the same width, so that a running number does not shake.</summary>
    public bool EvenDigits { get => _style.EvenDigits; set => Restyle(_style with { EvenDigits = value }); }

    /// <summary>Shows the text in capitals without changing it.</summary>
    public bool Capitals { get => _style.Capitals; set => Restyle(_style with { Capitals = value }); }

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get => _style.Wraps; set => Restyle(_style with { Wraps = value }); }

    /// <summary>The share of its size that the text may shrink to in order to fit; 1 never shrinks.</summary>
    public float ShrinksTo { get; set; } = 1;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    private TextBlock Block
    {
        get
        {
            if (_stale)
                _block.Set(Characters, Typeface, _style);
            _stale = false;
            return _block;
        }
    }

    /// <summary>Sets the text without making a string of it.</summary>
    public void Write(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        _characters.Clear();
        _characters.AddRange(text);
        _text = null;
        Changed();
    }

    /// <summary>Shows a number without allocating: <c>Write(speed, "#0", after: " km/h")</c>.</summary>
    public void Write<T>(
        T value, ReadOnlySpan<char> format, ReadOnlySpan<char> before = default, ReadOnlySpan<char> after = default)
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[before.Length + LongestNumber + format.Length + after.Length];
        before.CopyTo(text);
        value.TryFormat(text[before.Length..^after.Length], out int length, format, CultureInfo.InvariantCulture);
        after.CopyTo(text[(before.Length + length)..]);
        Write(text[..(before.Length + length + after.Length)]);
    }

    public float WantedWidth() => Block.NaturalWidth;

    public float WantedHeight(float width) => Block.Break(Wraps ? width : float.PositiveInfinity).Size.Y;

    private void Restyle(TextStyle style)
    {
        if (style == _style)
            return;

        _style = style;
        Changed();
    }

    private void Changed()
    {
        _stale = true;
        OnLayoutChanged.Invoke();
    }
}
