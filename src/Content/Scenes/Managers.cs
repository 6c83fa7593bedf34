using Hangtime.Content.Catalogues;

namespace Hangtime.Content.Scenes;

/// <summary>The managers of the boot scene, which outlive it and last for the whole run.</summary>
public static class Managers
{
    /// <summary>Loose objects for a scene to add. The data is loaded when they start.</summary>
    /// <param name="data">In place of the game's own default record and catalogues.</param>
    public static IEnumerable<SceneObject> Build(DataManager? data = null) =>
    [
        Alone(new GameStateManager()),
        Alone(new MainThreadDispatcher()),
        Alone(data ?? Catalogue.Hub()),
        Alone(new FirebaseManager()),
        Alone(new SceneHelper()),
        Screens.DebugPanel.Build(),
        Alone(new FxManager()),
        Opponents.Manager(),
        RivalStrength.Manager(),
        .. Sounds.GameAudio.Lasting(),
    ];

    private static SceneObject Alone(Component manager) => new(manager.GetType().Name, manager);
}
