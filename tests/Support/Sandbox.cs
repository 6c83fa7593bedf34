using System.Reflection;
using System.Runtime.Loader;

namespace Hangtime.Tests.Support;

/// <summary>
/// A second copy of the game's assemblies, and of the tests, with static fields of its own. Sandboxes are never
/// unloaded: with hundreds of them coming and going, the runtime corrupted its own memory as they unloaded, and
/// keeping them all costs a couple of gigabytes at most.
/// </summary>
public sealed class Sandbox() : AssemblyLoadContext(isCollectible: false)
{
    /// <summary>Calls a static method in a fresh sandbox. Only the standard library's types can go in or out.</summary>
    public static object? Call(Delegate staticMethod, params object?[] arguments)
    {
        var sandbox = new Sandbox();
        return sandbox.Twin(staticMethod.Method)
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. arguments.Select(sandbox.Carry)], null);
    }

    public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!;

    public MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)Twin(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    public object? Carry(object? value) => value is Enum ? Enum.ToObject(Twin(value.GetType()), value) : value;

    protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("Hangtime", StringComparison.Ordinal)
        ? LoadFromAssemblyPath(Path.Join(AppContext.BaseDirectory, name.Name + ".dll"))
        : null;
}
