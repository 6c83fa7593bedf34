namespace Base.Ads;

/// <summary>
/// The start-up sequence, from launch to the menu. Menus and levels hold back while it shows.
/// </summary>
public class AdsSplash : Component
{
    public int mainSceneIndex = 1;

    /// <summary>The scene beside the main one at start; below 0 for none.</summary>
    public int gameSceneIndex = 3;

    public static bool IsShowing;

    protected override void OnCreate()
    {
        IsShowing = true;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => Run(StartUp());

    protected override void OnDestroy() => IsShowing = false;

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(static () => DataManager.IsLoaded);

        if (World.Load(mainSceneIndex) is { } main)
            yield return Wait.Until(() => main.IsDone);
        if (gameSceneIndex >= 0 && World.Load(gameSceneIndex, LoadMode.Additive) is { } game)
        {
            yield return Wait.Until(() => game.IsDone);
            if (!game.Failed)
                World.ActiveScene = game.Scene;
        }

        IsShowing = false;
        Owner.Destroy();
    }
}
