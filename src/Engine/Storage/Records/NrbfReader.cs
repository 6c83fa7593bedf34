/*
 * Rebuilds a graph in two stages: ReadGraph decodes the bytes into records and makes the root,
 * then empties a queue of objects that are made but not yet filled. Filling one may make and queue
 * others, while structs are filled on the spot. A record is matched against the types its place
 * allows before anything is made for it, and damage or a mismatch surfaces as
 * InvalidDataException. The table of made objects and the element budget belong to one graph, so
 * each graph needs a new reader.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Hangtime.Engine.Storage;

/// <summary>
/// Reads one graph from bytes that nobody vouches for. The declared types decide what is made; the file only fills it
/// in. Objects are made empty and filled from a queue, so that cycles close and no depth can overflow the stack.
/// </summary>
internal sealed class NrbfReader(Stream stream)
{
    // A few bytes can claim a run of a billion nulls. Every other element costs at least a byte of the file.
    private const int MostNullsInRuns = 1 << 16;

    /// <summary>
    /// Lets a record that is referred to twice, or by itself, come back as one object. Structs are
    /// not entered, since each place holds its own copy.
    /// </summary>
    private readonly Dictionary<SerializationRecord, object> _made = [];
    private readonly Queue<(SerializationRecord Record, SavedType Type, object Target)> _waiting = new();
    /// <summary>
    /// One budget for the whole graph: Afford takes each array's claimed length from it before the
    /// elements get any memory, so a file of 1,000 bytes may claim 66,536 elements in all.
    /// </summary>
    private long _elementsLeft = stream.Length + MostNullsInRuns;

    public object ReadGraph(SavedType declared)
    {
        object root = Read(Checked(stream, static bytes => NrbfDecoder.Decode(bytes, leaveOpen: true)), declared)
            ?? throw new InvalidDataException("There is no root record.");
        // Until the queue is empty, the root may lead to objects that have no contents yet.
        while (_waiting.TryDequeue(out var next))
            Fill(next.Record, next.Type, next.Target);
        return root;
    }

    /// <summary>The decoder reports damage with many kinds of exception, some only once a part is read.</summary>
    private static TResult Checked<TInput, TResult>(TInput input, Func<TInput, TResult> decode)
    {
        try
        {
            return decode(input);
        }
        catch (Exception failure)
        {
            throw new InvalidDataException($"The encoding is damaged: {failure.Message}", failure);
        }
    }

    private static object? MemberOf(ClassRecord record, string name) =>
        Checked((record, name), static asked => asked.record.GetRawValue(asked.name));

    private static Array ElementsOf(ArrayRecord record, SavedType type) =>
        Checked((record, type), static asked => asked.record.GetArray(asked.type.Type));

    private static SavedType TypeOf(SerializationRecord record, SavedType declared)
    {
        foreach (SavedType allowed in declared.Allowed)
        {
            if (Checked((record, allowed), static asked => asked.record.TypeNameMatches(asked.allowed.Type)))
                return allowed;
        }

        throw Mismatch(declared);
    }

    private static InvalidDataException Mismatch(SavedType declared) =>
        new($"Something else stands where a {declared.Type} belongs.");

    /// <summary>
    /// A bare value must have exactly the declared type: an Int32 where an Int64 is declared is
    /// refused, not widened. Null passes only for a reference type.
    /// </summary>
    private object? Read(object? stored, SavedType declared) => stored switch
    {
        null when !declared.Type.IsValueType => null,
        SerializationRecord record when declared.Type.IsValueType => ReadStruct(record, TypeOf(record, declared)),
        SerializationRecord record => ReadObject(record, TypeOf(record, declared)),
        not null when stored.GetType() == declared.Type => stored,
        _ => throw Mismatch(declared),
    };

    /// <summary>
    /// Filled at once, because storing the result in a field or array copies it out of its box, and
    /// later changes would miss that copy. The recursion is bounded, as no struct can contain
    /// itself.
    /// </summary>
    private object ReadStruct(SerializationRecord record, SavedType type)
    {
        object value = type.Create();
        Fill(record, type, value);
        return value;
    }

    private object ReadObject(SerializationRecord record, SavedType type)
    {
        if (_made.TryGetValue(record, out object? made))
            return made.GetType() == type.Type ? made : throw Mismatch(type);

        made = (record, type.Form) switch
        {
            (ArrayRecord array, SavedForm.Array) => Array.CreateInstance(type.Element.Type, Afford(array)),
            (ClassRecord, SavedForm.List or SavedForm.Record) => type.Create(),
            _ => throw Mismatch(type),
        };
        _waiting.Enqueue((record, type, made));
        // Entered before it is filled, so that a member leading back here finds this object
        // instead of making another.
        return _made[record] = made;
    }

    private void Fill(SerializationRecord record, SavedType type, object target)
    {
        switch (record, type.Form)
        {
            case (ArrayRecord array, SavedForm.Array):
                FillArray(ElementsOf(array, type), type.Element, (Array)target);
                break;
            case (ClassRecord list, SavedForm.List):
                FillList(list, type, (IList)target);
                break;
            case (ClassRecord members, SavedForm.Record):
                FillRecord(members, type, target);
                break;
            default:
                throw Mismatch(type);
        }
    }

    private void FillArray(Array stored, SavedType element, Array target)
    {
        for (int i = 0; i < target.Length; i++)
            target.SetValue(Read(stored.GetValue(i), element), i);
    }

    private void FillList(ClassRecord record, SavedType type, IList target)
    {
        // The backing array may be longer than the list: with a size of 3 and an array of 4, the
        // fourth element is ignored. The cast turns -1 into 4,294,967,295, so the same comparison
        // refuses negative sizes.
        if (MemberOf(record, SavedType.ListItems) is not ArrayRecord items
            || MemberOf(record, SavedType.ListSize) is not int size
            || (uint)size > Afford(items))
        {
            throw Mismatch(type);
        }

        Array stored = ElementsOf(items, type.Items);
        for (int i = 0; i < size; i++)
            target.Add(Read(stored.GetValue(i), type.Element));
    }

    private void FillRecord(ClassRecord record, SavedType type, object target)
    {
        foreach (SavedMember member in type.Members)
        {
            // Asked first, because MemberOf reports a missing name as damage.
            if (record.HasMember(member.Name))
                member.Field.SetValue(target, Read(MemberOf(record, member.Name), member.Type));
        }
    }

    /// <returns>The array's length, once it is known that a file of this size could honestly hold it.</returns>
    private int Afford(ArrayRecord array) => (_elementsLeft -= array.Lengths[0]) >= 0
        ? array.Lengths[0]
        : throw new InvalidDataException($"An array of {array.Lengths[0]} elements is too long for its file.");
}
