namespace Base.Ads;

/// <summary>The hook for ads drawn inside the levels. The game has none, so its start ends at once.</summary>
public class AdvertyHelper : Component
{
    public static IEnumerator<Wait> DOInit()
    {
        yield break;
    }
}
