/*
 * Flattens a graph into a run of numbered records. WriteGraph queues the root, names its id in the
 * header and writes queued objects until none are left; WriteObject hands members and elements to
 * WriteValue, which writes them in place or queues them and leaves a reference. An id can
 * therefore be referred to before its record is written. The tables and the counter are never
 * reset, so one writer serves one graph.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.InteropServices;
using System.Text;

namespace Hangtime.Engine.Storage;

/// <summary>
/// Writes one graph. Structs and texts are written where they stand; any other object is referred to by a number and
/// queued, so that it is written once however often it is shared, and no chain is too long for the stack.
/// </summary>
internal sealed partial class NrbfWriter(Stream stream)
{
    private readonly BinaryWriter _output = new(stream, Encoding.UTF8);
    /// <summary>
    /// Compared by reference, so records that are equal but separate stay separate, whatever their
    /// Equals says.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Value, SavedType Type, int Id)> _waiting = new();
    private int _lastId;

    public void WriteGraph(object root, SavedType declared)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        // Must come before the header, which names the root's id: 1, as the counter starts at 0.
        int rootId = Queue(root, declared);
        Begin(SerializationRecordType.SerializedStreamHeader, rootId, NoHeaders, MajorVersion, MinorVersion);
        while (_waiting.TryDequeue(out var next))
            WriteObject(next.Value, next.Type, next.Id);
        Begin(SerializationRecordType.MessageEnd);
    }

    // Refusing now what the reader would refuse later turns a lost save into a failed one.
    private static SavedType TypeOf(object value, SavedType declared)
    {
        foreach (SavedType allowed in declared.Allowed)
        {
            if (allowed.Type == value.GetType())
                return allowed;
        }

        throw new NotSupportedException($"A {value.GetType()} cannot be saved as a {declared.Type}.");
    }

    private int Queue(object value, SavedType declared)
    {
        SavedType type = TypeOf(value, declared);
        if (!_ids.TryGetValue(value, out int id))
        {
            _ids[value] = id = ++_lastId;
            _waiting.Enqueue((value, type, id));
        }

        return id;
    }

    private void WriteValue(object? value, SavedType declared)
    {
        // Primitives are value types too, so they must be caught before the struct arm. A struct
        // gets a negative id, such as -7 when the counter reaches 7, and no entry in _ids. A text
        // is written in full where it is first met; after that TryAdd fails, Queue finds its id,
        // and only a reference goes out.
        if (declared.Form == SavedForm.Primitive)
            _output.WritePrimitive(value);
        else if (value is null)
            Begin(SerializationRecordType.ObjectNull);
        else if (declared.Type.IsValueType)
            WriteObject(value, TypeOf(value, declared), -++_lastId);
        else if (declared.Form == SavedForm.Text && _ids.TryAdd(value, _lastId + 1))
            WriteObject(value, declared, ++_lastId);
        else
            Begin(SerializationRecordType.MemberReference, Queue(value, declared));
    }

    private void WriteObject(object value, SavedType type, int id)
    {
        switch (value)
        {
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, id);
                _output.Write(text);
                break;
            case Array array:
                BeginArray(type.Element, id, array.Length);
                WriteElements(array, type.Element);
                break;
            // A type that implements IList but has another form goes on to be written by its
            // fields. The items are copied to an array of exactly Count elements, which is queued
            // in its turn; the count and a version of 0 fill the other two members of LayoutOf.
            case IList list when type.Form == SavedForm.List:
                var items = Array.CreateInstance(type.Element.Type, list.Count);
                list.CopyTo(items, 0);
                BeginClass(type, id);
                WriteValue(items, type.Items);
                _output.Write(list.Count);
                _output.Write(0);
                break;
            default:
                BeginClass(type, id);
                foreach (SavedMember member in type.Members)
                    WriteValue(member.Field.GetValue(value), member.Type);
                break;
        }
    }

    private void WriteElements(Array array, SavedType element)
    {
        if (!element.IsAllFloats)
        {
            foreach (object? value in array)
                WriteValue(value, element);
            return;
        }

        // A dented car has tens of thousands of vertices: too many to take apart by reflection within a frame.
        int size = element.Members.Length * sizeof(float);
        // Raw memory equals what writing member by member gives only while the floats lie in
        // member order without gaps and the machine is little-endian, as BinaryWriter's output is.
        // Three floats make a size of 12, so two elements are sliced at 0 and 12.
        ref byte first = ref MemoryMarshal.GetArrayDataReference(array);
        ReadOnlySpan<byte> bytes = MemoryMarshal.CreateReadOnlySpan(ref first, array.Length * size);
        for (int at = 0; at < bytes.Length; at += size)
        {
            BeginClass(element, -++_lastId);
            _output.Write(bytes.Slice(at, size));
        }
    }

    /// <summary>
    /// One byte for the kind and four for each number, so ClassWithId with its two numbers takes 9
    /// bytes and ObjectNull just 1.
    /// </summary>
    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        _output.Write((byte)record);
        foreach (int number in numbers)
            _output.Write(number);
    }
}
