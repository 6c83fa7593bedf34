namespace Hangtime.Engine.Interface;

/// <summary>One weight of a font, from the bytes of a TrueType file.</summary>
public sealed class Typeface(byte[] trueType)
{
    /// <summary>The asset that labels use unless they are given another.</summary>
    public const string DefaultPath = "Typefaces/Default";

    internal const float TexelsPerEm = 56;

    private readonly TrueTypeFile _file = new(trueType);
    private readonly Dictionary<char, Glyph> _glyphs = [];

    /// <summary>What bold text is set in.</summary>
    public Typeface Bold { get => field ?? this; init; }

    internal float CapHeight => _file.CapHeight;

    internal Glyph GlyphOf(char character)
    {
        if (_glyphs.Count == 0)
        {
            // A counter must not allocate when it first comes to a digit.
            foreach (char common in "0123456789 +-.,:")
                _glyphs[common] = new Glyph(_file, common);
        }

        return _glyphs.TryGetValue(character, out Glyph? glyph)
            ? glyph
            : _glyphs[character] = new Glyph(_file, character);
    }
}

/// <summary>The picture of a character, and its measures in ems.</summary>
internal sealed class Glyph
{
    private readonly TrueTypeFile _file;
    private readonly int _index;
    private readonly Rect _texels;

    public Glyph(TrueTypeFile file, char character)
    {
        (_file, _index) = (file, file.GlyphOf(character));
        Advance = file.AdvanceOf(_index);

        Rect ink = file.BoxOf(_index);
        IsBlank = ink.IsEmpty;
        _texels = Rect.Between(
            Vector2.Round(ink.Min * Typeface.TexelsPerEm, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(ink.Max * Typeface.TexelsPerEm, MidpointRounding.ToPositiveInfinity));
        Rect padded = _texels.Grown(new Vector2(DistanceAtlas.Spread));
        Box = Rect.Between(padded.Min / Typeface.TexelsPerEm, padded.Max / Typeface.TexelsPerEm);
    }

    public float Advance { get; }

    public bool IsBlank { get; }

    /// <summary>What the sprite and its margin cover, from the pen's place on the baseline.</summary>
    public Rect Box { get; }

    public Sprite Sprite => field ??= Bake();

    public float KerningBefore(Glyph next) => next._file == _file ? _file.KerningOf(_index, next._index) : 0;

    private Sprite Bake()
    {
        Matrix3x2 toTexels = Matrix3x2.CreateTranslation(-Box.Min) * Matrix3x2.CreateScale(Typeface.TexelsPerEm);
        Sprite sprite = DistanceAtlas.Add(
            "Glyph",
            (int)_texels.Width,
            (int)_texels.Height,
            (field, width, height) => Edge.PaintDistances(_file.OutlineOf(_index, toTexels), field, width, height));
        ((DistanceAtlas)sprite.Texture).Prepare(sprite);
        return sprite;
    }
}
