using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hangtime.Content.Scenes;

/// <summary>
/// Some starting methods and what they can call that would be compiled on first use, found by reading their
/// instructions. The runtime ships its own libraries compiled, but not their generic code made for value types, such
/// as a list of vertices or a query over stations, nor the libraries that the game is built on; those were most of
/// what a first level build still compiled, and only following the calls finds them. Following every call would reach
/// most of the runtime, so calls into its compiled code are not followed.
/// </summary>
public sealed class CodeReach
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
        | BindingFlags.Instance;

    /// <summary>What follows each instruction, by its code: one-byte codes, and those after the 0xFE prefix.</summary>
    private static readonly OperandType?[] OneByte = new OperandType?[256], TwoByte = new OperandType?[256];

    private static readonly short NewObject = OpCodes.Newobj.Value;

    /// <summary>The assemblies whose plain methods are compiled as they first run, and so are followed.</summary>
    private readonly HashSet<Assembly> _followed;

    private readonly HashSet<MethodBase> _seen = [];
    private readonly HashSet<Type> _made = [];
    private readonly HashSet<string> _calledByName = [];
    private readonly Dictionary<string, List<MethodInfo>> _waiting = [];
    private readonly Stack<MethodBase> _unread = new();

    static CodeReach()
    {
        foreach (FieldInfo field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? OneByte : TwoByte)[code.Value & 0xFF] = code.OperandType;
        }
    }

    /// <param name="followed">The assemblies whose methods are compiled as they first run.</param>
    public CodeReach(IEnumerable<Assembly> followed) => _followed = [.. followed];

    /// <summary>The methods found so far, the starting ones among them, in the order found.</summary>
    public List<MethodBase> Found { get; } = [];

    /// <summary>Adds every method and constructor of a type, and what they call.</summary>
    public void AddType(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            Add(method);
        while (_unread.TryPop(out MethodBase? method))
            Read(method);
    }

    /// <summary>
    /// Adds every method and constructor of a type and of the types nested in it, such as its lambdas' closures, and
    /// the code they call that lies in the followed assemblies or is made for value types, such as a list of numbers. Of
    /// what that calls in turn only the code made for value types is followed: the rest of the game is compiled as it
    /// first runs, or by the type that holds it.
    /// </summary>
    public void AddOwn(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        List<MethodBase> own = [];
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (HasBody(method) && _seen.Add(method))
                own.Add(method);
        }

        Found.AddRange(own);
        foreach (MethodBase method in own)
            Read(method);
        while (_unread.TryPop(out MethodBase? called))
        {
            if (IsMadeForValues(called))
                Read(called);
        }

        foreach (Type nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            AddOwn(nested);
    }

    /// <summary>Compiles a method now, unless the runtime has it already; running it later then compiles nothing.</summary>
    public static void Compile(MethodBase method)
    {
        Type[] typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        Type[] methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        // Preparing passes over a method that has no entry point yet, as a virtual one before its first call, and so
        // left every override and iterator to be compiled in play; asking for the method's address makes one.
        method.MethodHandle.GetFunctionPointer();
        if (typeArguments.Length + methodArguments.Length == 0)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        else
        {
            RuntimeHelpers.PrepareMethod(
                method.MethodHandle, [.. typeArguments.Concat(methodArguments).Select(argument => argument.TypeHandle)]);
        }
    }

    private void Add(MethodBase method)
    {
        if (HasBody(method) && _seen.Add(method))
        {
            Found.Add(method);
            _unread.Push(method);
            if (method.DeclaringType?.TypeInitializer is { } initializer)
                Add(initializer);
        }
    }

    /// <summary>Follows every method that the method's instructions call, make into a delegate or construct with.</summary>
    private void Read(MethodBase method)
    {
        byte[]? code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            return;
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < code.Length)
        {
            bool prefixed = code[at] == 0xFE && at + 1 < code.Length;
            int value = prefixed ? 0xFE00 | code[++at] : code[at];
            OperandType? operand = prefixed ? TwoByte[value & 0xFF] : OneByte[value];
            at++;
            if (operand is not { } kind)
                return; // not an instruction: stop rather than misread the rest
            int word = at + 4 <= code.Length ? BitConverter.ToInt32(code, at) : 0;
            if (kind is OperandType.InlineMethod && Resolve(method.Module, word, typeArguments, methodArguments) is { } called)
                Follow(called, constructs: (short)value == NewObject);
            at += kind switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * word),
                _ => 4,
            };
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception problem) when (problem is ArgumentException or BadImageFormatException or TypeLoadException
                                            or MissingMemberException or FileNotFoundException)
        {
            return null; // a call that cannot be made out here is compiled when it first runs, as it would be anyway
        }
    }

    /// <summary>
    /// Follows a call. A method reached through a base or an interface is never named: the steps of a query, the
    /// comparer of a sort. So a constructed type's overrides are added once a call by their name is seen.
    /// </summary>
    private void Follow(MethodBase method, bool constructs)
    {
        if (method.IsVirtual && _calledByName.Add(ShortName(method))
            && _waiting.Remove(ShortName(method), out List<MethodInfo>? waiting))
        {
            foreach (MethodInfo member in waiting)
                Add(member);
        }

        if (!NeedsCompiling(method))
            return;
        Add(method);
        if (constructs && method.DeclaringType is { } type && _made.Add(type))
        {
            foreach (MethodInfo member in type.GetMethods(Declared).Where(member => member.IsVirtual))
            {
                string name = ShortName(member);
                if (_calledByName.Contains(name))
                    Add(member);
                else
                    (_waiting.TryGetValue(name, out List<MethodInfo>? list) ? list : _waiting[name] = []).Add(member);
            }
        }
    }

    /// <summary>A method's name without the interface that an explicit implementation puts before it.</summary>
    private static string ShortName(MethodBase method) => method.Name[(method.Name.LastIndexOf('.') + 1)..];

    private bool NeedsCompiling(MethodBase method) => _followed.Contains(method.Module.Assembly) || IsMadeForValues(method);

    private static bool IsMadeForValues(MethodBase method) =>
        (method.DeclaringType is { IsGenericType: true } type && MadeForValues(type.GetGenericArguments()))
        || (method.IsGenericMethod && MadeForValues(method.GetGenericArguments()));

    /// <summary>Generic code made for a value type is its own; code shared by all reference types comes compiled.</summary>
    private static bool MadeForValues(Type[] arguments) => arguments.Any(argument => argument.IsValueType);

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method.DeclaringType is { IsArray: false }
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && !method.IsDefined(typeof(UnmanagedCallersOnlyAttribute), inherit: false);
}
