using System.Reflection;

namespace Hangtime.Playtest.Soaking;

/// <summary>
/// Counts the callbacks held by static events and static callback lists across the game. A screen that subscribes
/// when it is made and forgets to let go when it is destroyed adds to this with every level.
/// </summary>
internal static class Listeners
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static FieldInfo[]? _fields;

    public static int Count() => ByHolder().Values.Sum();

    /// <summary>The callbacks of each event or list, by the name of its type and field, to say which one grows.</summary>
    public static Dictionary<string, int> ByHolder() => (_fields ??= [.. Fields()])
        .GroupBy(static field => $"{field.DeclaringType!.FullName}.{field.Name}")
        .ToDictionary(static group => group.Key, static group => group.Sum(static field => field.GetValue(null) switch
        {
            Delegate callbacks => callbacks.GetInvocationList().Length,
            System.Collections.IEnumerable list when IsCallbackList(field.FieldType) => list.Cast<object>().Count(),
            _ => 0,
        }));

    private static IEnumerable<FieldInfo> Fields() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(static assembly => assembly.GetName().Name?.StartsWith("Hangtime.", StringComparison.Ordinal) == true)
        .SelectMany(static assembly => assembly.GetTypes())
        // The compiler's own types keep lambdas in static fields: those are cached code, not listeners.
        .Where(static type => !type.ContainsGenericParameters && !type.Name.Contains('<', StringComparison.Ordinal))
        .SelectMany(static type => type.GetFields(Static))
        .Where(static field => !field.Name.StartsWith("<>", StringComparison.Ordinal))
        .Where(static field => typeof(Delegate).IsAssignableFrom(field.FieldType) || IsCallbackList(field.FieldType));

    private static bool IsCallbackList(Type type)
    {
        for (Type? each = type; each is not null; each = each.BaseType)
        {
            if (each.IsGenericType && each.GetGenericTypeDefinition() == typeof(CallbackList<>))
                return true;
        }

        return false;
    }
}
