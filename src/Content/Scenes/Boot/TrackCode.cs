using System.Reflection;

namespace Hangtime.Content.Scenes;

/// <summary>
/// The code that lays out a level is thousands of methods, each compiled the first time it runs, which made the first
/// level of a run take twice as long to build as any after it. They are compiled ahead instead, on threads of their
/// own, while the opening screens are up, together with what they call that would otherwise be compiled on first use:
/// the physics library, the props' behaviours, and the lists and queries made for the game's own values. Compiling
/// runs none of them, so the game is the same with or without it.
/// </summary>
public static class TrackCode
{
    /// <summary>
    /// The namespaces of the track kit, the props, the scenery and the shapes they are made of, and of the meshes,
    /// maths, colliders and scene objects that these make.
    /// </summary>
    private static readonly string[] Kit =
    [
        "Hangtime.Content.Tracks", "Hangtime.Content.Props", "Hangtime.Content.Levels", "Hangtime.Content.Art",
        "Hangtime.Engine.Graphics", "Hangtime.Engine.Maths", "Hangtime.Engine.Physics", "Hangtime.Engine.Scenes",
    ];

    /// <summary>Done when every method of the kit, and what it calls, is compiled.</summary>
    public static Task Compiled { get; private set; } = Task.CompletedTask;

    /// <summary>A host that plays the game calls this once, after registering the content.</summary>
    public static void CompileAhead() => Compiled = Task.Run(Compile);

    private static void Compile()
    {
        Assembly[] kit = [typeof(TrackCode).Assembly, typeof(Mesh).Assembly];
        var reach = new CodeReach(Followed);
        foreach (Type type in kit.SelectMany(assembly => assembly.GetTypes()).Where(InKit))
            reach.AddType(type);

        // Half the cores, so that the opening screens keep their pace meanwhile.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        Parallel.ForEach(reach.Found, options, CodeReach.Compile);
    }

    /// <summary>The game's own assemblies and the libraries it is built on: those whose code is compiled on first use.</summary>
    internal static IEnumerable<Assembly> Followed =>
        [typeof(TrackCode).Assembly, typeof(Mesh).Assembly, typeof(WayPointContainer).Assembly, .. EngineLibraries()];

    /// <summary>The libraries that the engine is built on, such as the physics, which come without compiled code.</summary>
    private static IEnumerable<Assembly> EngineLibraries()
    {
        string? runtime = Path.GetDirectoryName(typeof(object).Assembly.Location);
        return typeof(Mesh).Assembly.GetReferencedAssemblies().Select(Assembly.Load)
            .Where(library => Path.GetDirectoryName(library.Location) != runtime);
    }

    private static bool InKit(Type type) =>
        !type.ContainsGenericParameters && type.Namespace is { } name
        && Kit.Any(kit => name == kit || name.StartsWith(kit + ".", StringComparison.Ordinal));
}
