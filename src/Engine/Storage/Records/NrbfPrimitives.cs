/*
 * Gives system types their one-byte kinds and writes primitive values as bare bytes. NrbfWriter
 * announces a kind in the head of a class or array and the values follow with no tag of their own,
 * so what WritePrimitive writes must agree with the kind announced.
 */
using System.Globalization;

namespace Hangtime.Engine.Storage;

/// <summary>The format's numbers for its primitives, named as the system names the types.</summary>
internal enum PrimitiveKind : byte
{
    None = 0,
    Boolean = 1,
    Byte = 2,
    Char = 3,
    Decimal = 5,
    Double = 6,
    Int16 = 7,
    Int32 = 8,
    Int64 = 9,
    SByte = 10,
    Single = 11,
    TimeSpan = 12,
    DateTime = 13,
    UInt16 = 14,
    UInt32 = 15,
    UInt64 = 16,
}

/// <summary>The values that the format writes bare, with no record around them.</summary>
internal static class NrbfPrimitives
{
    private const int DateKindShift = 62;

    /// <summary>
    /// Name and namespace must both match, so a type called Int32 outside System gives None, as
    /// does String, which the enum lacks.
    /// </summary>
    public static PrimitiveKind KindOf(Type type) =>
        type.Namespace == nameof(System) && Enum.TryParse(type.Name, out PrimitiveKind kind) ? kind : default;

    public static void WritePrimitive(this BinaryWriter output, object? primitive)
    {
        switch (primitive)
        {
            case float value: output.Write(value); break;
            case int value: output.Write(value); break;
            case bool value: output.Write(value); break;
            case long value: output.Write(value); break;
            case double value: output.Write(value); break;
            case byte value: output.Write(value); break;
            case sbyte value: output.Write(value); break;
            case short value: output.Write(value); break;
            case ushort value: output.Write(value); break;
            case uint value: output.Write(value); break;
            case ulong value: output.Write(value); break;
            case char value: output.Write(value); break;
            // Goes out as text; the invariant culture keeps 1.5 from becoming 1,5 under some
            // regional settings.
            case decimal value: output.Write(value.ToString(CultureInfo.InvariantCulture)); break;
            case TimeSpan value: output.Write(value.Ticks); break;
            // Ticks stay below 2^62, which leaves the top two bits for the kind: Utc, 1, sets bit
            // 62 and Local, 2, sets bit 63.
            case DateTime value: output.Write(value.Ticks | (long)value.Kind << DateKindShift); break;
            default: throw new ArgumentException($"{primitive} is not a primitive.", nameof(primitive));
        }
    }
}
