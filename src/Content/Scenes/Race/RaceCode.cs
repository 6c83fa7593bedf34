using System.Reflection;

namespace Hangtime.Content.Scenes;

/// <summary>
/// Compiles the code that first runs well into a race, marked where it stands, once the cars stand on the grid, so
/// that none of it is compiled in play: the first crash, gear shift or overtaking no longer waits for its code. It
/// happens on the game's own thread, where the code would have been compiled anyway, so that what the compiler sets up
/// on the way, such as a type's statics, is set up where it always was. Compiling runs none of the code, so the race is
/// the same with or without it.
/// </summary>
public sealed class RaceCode : Component
{
    private static bool _compiled;

    protected override void OnCreate() => GameStateManager.OnGameStateChanged += OnGameStateChanged;

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    private static void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current == GameState.Ready && !_compiled)
            CompileAhead();
    }

    /// <summary>Compiles every marked type of the game's own assemblies, once in a run.</summary>
    public static void CompileAhead()
    {
        _compiled = true;
        Assembly[] game = [typeof(RaceCode).Assembly, typeof(Mesh).Assembly, typeof(GameplayController).Assembly];
        var reach = new CodeReach(game);
        foreach (Type type in game.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.IsDefined(typeof(CompiledAheadAttribute), inherit: false))
                reach.AddOwn(type);
        }

        foreach (MethodBase method in reach.Found)
            CodeReach.Compile(method);
        Log.Info($"Compiled {reach.Found.Count} methods of the race ahead");
    }
}
