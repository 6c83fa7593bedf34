using System.Buffers.Binary;
using System.Text;

namespace Hangtime.Engine.Interface;

/// <summary>Reads the character map, metrics, outlines and pair kerning of a TrueType font that we ship.</summary>
internal sealed partial class TrueTypeFile
{
    private readonly byte[] _data;
    private readonly Dictionary<string, int> _tables = [];
    private readonly int _characterMap;

    public TrueTypeFile(byte[] data)
    {
        _data = data;
        for (int i = 0; i < U16(4); i++)
            _tables[TagAt(12 + 16 * i)] = I32(20 + 16 * i);

        UnitsPerEm = U16(Table("head") + 18);
        CapHeight = I16(Table("OS/2") + 88) / UnitsPerEm;
        _characterMap = FindCharacterMap();
        _pairTables = FindPairTables();
    }

    public float UnitsPerEm { get; }

    /// <summary>In ems, like every length that this class hands out.</summary>
    public float CapHeight { get; }

    /// <returns>0, the font's sign for a missing letter, when it has none.</returns>
    public int GlyphOf(char character)
    {
        int stride = U16(_characterMap + 6), ends = _characterMap + 14;
        for (int end = ends; end < ends + stride; end += 2)
        {
            if (U16(end) < character)
                continue;

            int start = end + stride + 2, delta = start + stride, range = delta + stride;
            if (character < U16(start))
                return 0;

            int glyph = U16(range) == 0 ? character : U16(range + U16(range) + 2 * (character - U16(start)));
            return glyph == 0 ? 0 : (glyph + U16(delta)) & 0xFFFF;
        }

        return 0;
    }

    public float AdvanceOf(int glyph) =>
        U16(Table("hmtx") + 4 * Math.Min(glyph, U16(Table("hhea") + 34) - 1)) / UnitsPerEm;

    // Format 4 covers the basic plane, which is all that a char can name.
    private int FindCharacterMap()
    {
        int table = Table("cmap");
        for (int i = 0; i < U16(table + 2); i++)
        {
            int map = table + I32(table + 8 + 8 * i);
            if (U16(map) == 4)
                return map;
        }

        throw new InvalidDataException("The font has no character map for the basic plane.");
    }

    private int Table(string tag) =>
        _tables.TryGetValue(tag, out int at) ? at : throw new InvalidDataException($"The font has no '{tag}' table.");

    private string TagAt(int at) => Encoding.ASCII.GetString(_data, at, 4);

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(_data.AsSpan(at));
}
