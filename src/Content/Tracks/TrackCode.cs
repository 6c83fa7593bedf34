using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hangtime.Content.Tracks;

/// <summary>
/// The code that lays out a level is a thousand methods, each compiled the first time it runs, which made the first
/// level of a run take twice as long to build as any after it. They are compiled ahead instead, on a thread of their
/// own, while the opening screens are up. Compiling runs none of them, so the game is the same with or without it.
/// </summary>
public static class TrackCode
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
        | BindingFlags.Instance;

    /// <summary>
    /// The namespaces of the track kit, the props, the scenery and the shapes they are made of, and of the meshes,
    /// maths, colliders and scene objects that these make.
    /// </summary>
    private static readonly string[] Kit =
    [
        "Hangtime.Content.Tracks", "Hangtime.Content.Props", "Hangtime.Content.Levels", "Hangtime.Content.Art",
        "Hangtime.Engine.Graphics", "Hangtime.Engine.Maths", "Hangtime.Engine.Physics", "Hangtime.Engine.Scenes",
    ];

    /// <summary>Done when every method of the kit is compiled.</summary>
    public static Task Compiled { get; private set; } = Task.CompletedTask;

    /// <summary>A host that plays the game calls this once, after registering the content.</summary>
    public static void CompileAhead() => Compiled = Task.Run(Compile);

    private static void Compile()
    {
        Type[] assemblies = [typeof(TrackCode), typeof(Mesh)];
        foreach (Type type in assemblies.SelectMany(kit => kit.Assembly.GetTypes()).Where(InKit))
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (HasBody(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static bool InKit(Type type) =>
        !type.ContainsGenericParameters && type.Namespace is { } name
        && Kit.Any(kit => name == kit || name.StartsWith(kit + ".", StringComparison.Ordinal));

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
