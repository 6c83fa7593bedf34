using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hangtime.Engine.Storage;

internal enum SavedForm
{
    Unsupported,
    Primitive,
    Text,
    Array,
    List,

    /// <summary>A class, struct or enum; an enum is a struct of one field.</summary>
    Record,
}

internal sealed record SavedMember(string Name, FieldInfo Field, SavedType Type);

/// <summary>How one type is saved: all that the reader and the writer must agree on.</summary>
internal sealed class SavedType
{
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";

    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, SavedType> Known = new();

    private readonly bool _hasDefaults;

    private SavedType(Type type)
    {
        Type = type;
        Primitive = NrbfPrimitives.KindOf(type);
        Form = Primitive != PrimitiveKind.None ? SavedForm.Primitive
            : type == typeof(string) ? SavedForm.Text
            : type.IsSZArray ? SavedForm.Array
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? SavedForm.List
            : IsRecord(type) ? SavedForm.Record
            : SavedForm.Unsupported;
        _hasDefaults = type.GetConstructor(AnyInstance, Type.EmptyTypes) is not null;
    }

    public Type Type { get; }

    public SavedForm Form { get; }

    public PrimitiveKind Primitive { get; }

    /// <summary>What an array or a list holds.</summary>
    public SavedType Element => field ??= Of(Type.GetElementType() ?? Type.GenericTypeArguments[0]);

    /// <summary>The array in which a list keeps its elements.</summary>
    public SavedType Items => field ??= Of(Element.Type.MakeArrayType());

    public SavedMember[] Members => field ??= [.. FindMembers()];

    /// <summary>
    /// The only types that may stand where this one is declared: itself, and the records that derive from it in its own
    /// library. A file chooses among these; no name in it is ever looked up.
    /// </summary>
    public SavedType[] Allowed => field ??= Form switch
    {
        SavedForm.Unsupported => [],
        SavedForm.Array => [.. Element.Allowed.Select(element => Of(element.Type.MakeArrayType()))],
        SavedForm.Record => [.. Family().Where(type => !type.IsAbstract && IsRecord(type)).Select(Of)],
        _ => [this],
    };

    /// <summary>Whether it is a struct of nothing but floats, which lies in memory just as it does in a file.</summary>
    public bool IsAllFloats => Form == SavedForm.Record && Type is { IsValueType: true, IsLayoutSequential: true }
        && BitConverter.IsLittleEndian
        && Members.All(member => member.Type.Primitive == PrimitiveKind.Single)
        && RuntimeHelpers.SizeOf(Type.TypeHandle) == Members.Length * sizeof(float);

    /// <summary>
    /// Without a version, so that every build reads the files of every other. Null for the system's types.
    /// </summary>
    public string? Library => Form == SavedForm.Array ? Element.Library
        : IsSystem(Type) ? null
        : Type.Assembly.GetName().Name;

    public string Name => field ??= Form == SavedForm.Array ? $"{Element.Name}[]"
        : Type.IsGenericType ? $"{Type.GetGenericTypeDefinition().FullName}[{TypeArguments()}]"
        : $"{Type}";

    public static SavedType Of(Type type) => Known.GetOrAdd(type, static type => new SavedType(type));

    public object Create() => (_hasDefaults ? Activator.CreateInstance(Type, nonPublic: true) : null)
        ?? RuntimeHelpers.GetUninitializedObject(Type);

    private static bool IsSystem(Type type) => type.Namespace?.Split('.')[0] == nameof(System);

    private static bool IsRecord(Type type) => !IsSystem(type) && !type.ContainsGenericParameters
        && (type.IsEnum || type.IsDefined(typeof(SerializableAttribute), inherit: false));

    private IEnumerable<Type> Family() =>
        Type.IsSealed ? [Type] : Type.Assembly.GetTypes().Where(type => type.IsSubclassOf(Type)).Prepend(Type);

    private string TypeArguments() => string.Join(
        ',', Type.GenericTypeArguments.Select(Of).Select(each => $"[{each.Name}, {each.Library ?? "mscorlib"}]"));

    // A base class's private fields carry its name, as the format's other writers have it, since names may repeat.
    private IEnumerable<SavedMember> FindMembers()
    {
        for (Type? owner = Type; owner is not null; owner = owner.BaseType)
        {
            foreach (FieldInfo field in owner.GetFields(AnyInstance | BindingFlags.DeclaredOnly))
            {
                string name = owner != Type && field.IsPrivate ? $"{owner.Name}+{field.Name}" : field.Name;
                if (!field.IsDefined(typeof(NonSerializedAttribute)))
                    yield return new SavedMember(name, field, Of(field.FieldType));
            }
        }
    }
}
