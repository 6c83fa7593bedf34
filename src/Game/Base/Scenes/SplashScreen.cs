namespace Base;

/// <summary>Loads the first scene, and makes it active no sooner than the splash has had its time.</summary>
public sealed class SplashScreen : Component
{
    public LoadMode loadMode = LoadMode.Single;
    public int loadSceneIndex = 1;

    /// <summary>Wins over the index unless it is empty.</summary>
    public string loadSceneName = "";

    public float loadTime = 2.5f;

    protected override void OnCreate() => Run(LoadFirstScene());

    private IEnumerator<Wait> LoadFirstScene()
    {
        float earliest = Clock.Time + loadTime;
        if ((loadSceneName == "" ? World.Load(loadSceneIndex, loadMode) : World.Load(loadSceneName, loadMode))
            is not { } load)
        {
            yield break;
        }

        yield return Wait.Until(() => load.IsDone && Clock.Time >= earliest);
        if (load.Scene.IsLoaded)
            World.ActiveScene = load.Scene;
    }
}
