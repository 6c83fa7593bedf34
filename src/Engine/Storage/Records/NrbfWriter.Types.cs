/*
 * Writes what precedes the contents of a class or array: its record kind, its numbers and a
 * description of the types inside. WriteObject calls BeginClass or BeginArray and writes the
 * values straight after, so these must keep to the order and types announced here. Objects and
 * libraries draw their ids from the same counter, _lastId, and so never share a number. A library
 * is a record of its own and must go out before the head that refers to it.
 */
using System.Formats.Nrbf;

namespace Hangtime.Engine.Storage;

// The heads of class and array records, which describe the types of what follows them.
internal sealed partial class NrbfWriter
{
    /// <summary>
    /// Holds the id of the record that described each type: if record 3 did, record 7 of the same
    /// type begins with just 7 and 3.
    /// </summary>
    private readonly Dictionary<SavedType, int> _firstOfType = [];
    private readonly Dictionary<string, int> _libraries = [];

    private enum TypeKind : byte
    {
        Primitive = 0,
        Text = 1,
        SystemClass = 3,
        Class = 4,
        TextArray = 6,
        PrimitiveArray = 7,
    }

    private enum ArrayKind : byte
    {
        Single = 0,
        Jagged = 1,
    }

    /// <summary>
    /// Arrays of primitives and texts must be tested before the library, since the last two arms
    /// take whatever is left, other arrays included.
    /// </summary>
    private static TypeKind KindOf(SavedType type) => type switch
    {
        { Form: SavedForm.Primitive } => TypeKind.Primitive,
        { Form: SavedForm.Text } => TypeKind.Text,
        { Form: SavedForm.Array, Element.Form: SavedForm.Primitive } => TypeKind.PrimitiveArray,
        { Form: SavedForm.Array, Element.Form: SavedForm.Text } => TypeKind.TextArray,
        { Library: null } => TypeKind.SystemClass,
        _ => TypeKind.Class,
    };

    /// <summary>
    /// WriteObject writes a list's three values by hand, so their order must change in both places
    /// together. Other records follow Members here and there.
    /// </summary>
    private static (string Name, SavedType Type)[] LayoutOf(SavedType type) => type.Form == SavedForm.List
        ?
        [
            (SavedType.ListItems, type.Items),
            (SavedType.ListSize, SavedType.Of(typeof(int))),
            (SavedType.ListVersion, SavedType.Of(typeof(int))),
        ]
        : [.. type.Members.Select(member => (member.Name, member.Type))];

    /// <summary>Only the first record of a type describes it; the others point at that one.</summary>
    private void BeginClass(SavedType type, int id)
    {
        if (_firstOfType.TryGetValue(type, out int first))
        {
            Begin(SerializationRecordType.ClassWithId, id, first);
            return;
        }

        _firstOfType[type] = id;
        var members = LayoutOf(type);
        IntroduceLibrary(type);
        foreach (var member in members)
            IntroduceLibrary(member.Type);

        Begin(
            type.Library is null
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id);
        _output.Write(type.Name);
        _output.Write(members.Length);
        // The format wants columns: all names, then all kinds, then all details. One merged loop
        // would make the head unreadable.
        foreach (var member in members)
            _output.Write(member.Name);
        foreach (var member in members)
            _output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetails(member.Type);
        WriteLibraryOf(type);
    }

    private void BeginArray(SavedType element, int id, int length)
    {
        const int Rank = 1;
        switch (element.Form)
        {
            case SavedForm.Primitive:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, length);
                break;
            case SavedForm.Text:
                Begin(SerializationRecordType.ArraySingleString, id, length);
                break;
            default:
                IntroduceLibrary(element);
                Begin(SerializationRecordType.BinaryArray, id);
                _output.Write((byte)(element.Form == SavedForm.Array ? ArrayKind.Jagged : ArrayKind.Single));
                _output.Write(Rank);
                _output.Write(length);
                _output.Write((byte)KindOf(element));
                break;
        }

        // Completes all three heads. For texts it adds nothing, as the record kind already says
        // what the elements are.
        WriteTypeDetails(element);
    }

    private void WriteTypeDetails(SavedType type)
    {
        switch (KindOf(type))
        {
            case TypeKind.Primitive:
                _output.Write((byte)type.Primitive);
                break;
            case TypeKind.PrimitiveArray:
                _output.Write((byte)type.Element.Primitive);
                break;
            case TypeKind.SystemClass or TypeKind.Class:
                _output.Write(type.Name);
                WriteLibraryOf(type);
                break;
        }
    }

    /// <summary>
    /// A number is used up only for a library not seen before: TryAdd stores _lastId + 1, and the
    /// increment below then reaches that same number. Without this call WriteLibraryOf would find
    /// no entry and throw.
    /// </summary>
    private void IntroduceLibrary(SavedType type)
    {
        if (type.Library is not { } library || !_libraries.TryAdd(library, _lastId + 1))
            return;

        Begin(SerializationRecordType.BinaryLibrary, ++_lastId);
        _output.Write(library);
    }

    private void WriteLibraryOf(SavedType type)
    {
        if (type.Library is { } library)
            _output.Write(_libraries[library]);
    }
}
