namespace Hangtime.Content;

/// <summary>The framework's managers, under the paths by which it knows them.</summary>
public static class FrameworkTemplates
{
    public static void Register()
    {
        Register<GameStateManager>("Base/GameStateManager");
        Register<MainThreadDispatcher>(nameof(MainThreadDispatcher));
    }

    private static void Register<T>(string path)
        where T : Component, new() =>
        Assets.Register(path, () => new Template<T>(typeof(T).Name, () => new SceneObject(path, new T())));
}
