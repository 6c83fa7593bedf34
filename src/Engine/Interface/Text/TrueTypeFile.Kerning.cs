/*
 * Finds how far kerning shifts the glyph after another, in ems, from the font's GPOS table. The
 * constructor calls FindPairTables once the table directory is read, and KerningOf then walks only
 * the tables it kept, in the order they were found. Positions are indexes into the font's bytes,
 * and the offsets stored there count from the structure that holds them.
 */
namespace Hangtime.Engine.Interface;

// Only what Latin text needs of the positioning table: pairs that change the first glyph's advance.
internal sealed partial class TrueTypeFile
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    /// <summary>
    /// With this as the first value format and 0 as the second, a pair holds one two-byte value, on
    /// which the strides in KerningOf rest.
    /// </summary>
    private const int AdvanceOnly = 4;

    private readonly int[] _pairTables;

    public float KerningOf(int left, int right)
    {
        foreach (int table in _pairTables)
        {
            if (CoverageIndex(table + U16(table + 2), left) is not (>= 0 and var covered))
                continue;

            if (U16(table) == 2)
            {
                int row = ClassOf(table + U16(table + 8), left), column = ClassOf(table + U16(table + 10), right);
                // Row 2, column 3 of a matrix with 10 columns is value 23, 46 bytes in. A class
                // table that covers the left glyph ends the walk, even with a value of 0.
                return I16(table + 16 + 2 * (row * U16(table + 14) + column)) / UnitsPerEm;
            }

            int pairs = table + U16(table + 10 + 2 * covered);
            if (Search(pairs, stride: 4, lastAt: 0, right) is { } pair)
                return I16(pair + 2) / UnitsPerEm;
        }

        return 0;
    }

    private int[] FindPairTables()
    {
        if (!_tables.TryGetValue("GPOS", out int root))
            return [];

        int features = root + U16(root + 6), lookups = root + U16(root + 8);
        List<int> tables = [];
        for (int record = features + 2; record < features + 2 + 6 * U16(features); record += 6)
        {
            if (TagAt(record) != "kern")
                continue;

            int feature = features + U16(record + 4);
            for (int i = 0; i < U16(feature + 2); i++)
                AddPairTables(lookups + U16(lookups + 2 + 2 * U16(feature + 4 + 2 * i)), tables);
        }

        return [.. tables];
    }

    private void AddPairTables(int lookup, List<int> tables)
    {
        for (int i = 0; i < U16(lookup + 4); i++)
        {
            var (kind, table) = (U16(lookup), lookup + U16(lookup + 6 + 2 * i));
            // An extension wraps another table, giving its real kind and a 32-bit offset from the
            // extension itself.
            if (kind == ExtensionLookup)
                (kind, table) = (U16(table + 2), table + I32(table + 4));
            // Several features may name the same lookup, so a table is listed once.
            if (kind == PairLookup && U16(table + 4) == AdvanceOnly && U16(table + 6) == 0 && !tables.Contains(table))
                tables.Add(table);
        }
    }

    /// <summary>
    /// The glyph's place in coverage order, or -1. If a range begins at glyph 40 with index 7,
    /// glyph 43 has index 10.
    /// </summary>
    private int CoverageIndex(int coverage, int glyph) => U16(coverage) == 1
        ? (Search(coverage + 2, stride: 2, lastAt: 0, glyph) - coverage - 4) / 2 ?? -1
        : Search(coverage + 2, stride: 6, lastAt: 2, glyph) is { } range ? U16(range + 4) + glyph - U16(range) : -1;

    private int ClassOf(int classes, int glyph)
    {
        if (U16(classes) == 2)
            return Search(classes + 2, stride: 6, lastAt: 2, glyph) is { } range ? U16(range + 4) : 0;

        int index = glyph - U16(classes + 2);
        return index >= 0 && index < U16(classes + 4) ? U16(classes + 6 + 2 * index) : 0;
    }

    /// <summary>
    /// Finds a glyph in a counted, sorted list of records that each begin with the first glyph they cover.
    /// </summary>
    private int? Search(int list, int stride, int lastAt, int glyph)
    {
        // An empty list starts with high at -1 and so finds nothing.
        for (int low = 0, high = U16(list) - 1; low <= high;)
        {
            int middle = (low + high) / 2, record = list + 2 + middle * stride;
            if (glyph < U16(record))
                high = middle - 1;
            else if (glyph > U16(record + lastAt))
                low = middle + 1;
            else
                return record;
        }

        return null;
    }
}
