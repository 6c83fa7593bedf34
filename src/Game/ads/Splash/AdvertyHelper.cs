namespace Base.Ads;

/// <summary>The hook of an in-game advertising service that the game does not use: it only waits for the data.</summary>
public class AdvertyHelper : Component
{
    public const string TAG = "[ADVERTY] ";

    public static bool IsInit;

    public static AdvertyHelper? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static IEnumerator<Wait> DOInit()
    {
        if (instance is null || IsInit)
            yield break;

        while (!DataManager.IsLoaded)
            yield return Wait.NextFrame;
    }

    public void UpdateCamera(Camera camera)
    {
    }

    protected override void OnCreate() => instance = this;
}
