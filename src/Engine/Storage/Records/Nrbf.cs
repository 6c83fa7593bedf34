namespace Hangtime.Engine.Storage;

/// <summary>
/// Turns a graph of records into MS-NRBF and back. A record is a class or struct of ours marked
/// <see cref="SerializableAttribute"/>; its members are its fields, inherited and private ones too, except those marked
/// <see cref="NonSerializedAttribute"/>. They may hold primitives, texts, enums, records, lists and arrays.
/// </summary>
public static class Nrbf
{
    /// <summary>Many times the largest real file, and small enough that a hostile one cannot exhaust memory.</summary>
    public const int MostBytes = 4 << 20;

    /// <exception cref="NotSupportedException">The graph holds something that could not be read back.</exception>
    public static ReadOnlySpan<byte> Encode<T>(T root)
        where T : notnull
    {
        ArgumentNullException.ThrowIfNull(root);
        var encoded = new MemoryStream();
        new NrbfWriter(encoded).WriteGraph(root, SavedType.Of(typeof(T)));
        return encoded.Length <= MostBytes
            ? encoded.GetBuffer().AsSpan(0, (int)encoded.Length)
            : throw new NotSupportedException($"A {typeof(T).Name} of {encoded.Length} bytes is too large to save.");
    }

    /// <summary>
    /// A member that the bytes lack keeps its constructor's value; one that the record lacks is skipped.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, or hold anything but such a record.</exception>
    public static T Decode<T>(Stream encoded)
        where T : notnull => encoded.Length <= MostBytes
        ? (T)new NrbfReader(encoded).ReadGraph(SavedType.Of(typeof(T)))
        : throw new InvalidDataException($"{encoded.Length} bytes are too many for a {typeof(T).Name}.");
}
