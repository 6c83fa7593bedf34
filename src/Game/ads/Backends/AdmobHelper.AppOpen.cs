namespace Base.Ads;

public partial class AdmobHelper
{
    /// <summary>The app-open ad, through its slot; without one the request ends with no answer.</summary>
    public IEnumerator<Wait> DOShowAppOpen(Action<AdEvent, AdType>? result, string placement, string item, float timeOut)
    {
        if (appOpen is null)
            yield break;

        yield return Wait.For(appOpen.WaitUntilShow(result, placement, item, timeOut));
    }
}
