/*
 * Moves StatusInter through an interstitial's show and failure events, pauses or resumes the app,
 * and answers the stored callback through Answer, which clears it so that later events stay
 * silent. InterShow stores that callback, so it has to run before the ad's events arrive. A close
 * or a failed show reloads at once, a failed load after a growing delay.
 */
namespace Base.Ads;

// The parts of an interstitial's life that are the same on every network.
public abstract partial class AdsBase<T>
{
    public IEnumerator<Wait> InterShow(Action<AdEvent, AdType>? status)
    {
        AdsManager.PauseApp(false, AdType.Inter);
        StatusInter = AdEvent.Show;
        onInterShowSuccess = status;
        status?.Invoke(StatusInter, AdType.Inter);
        yield return Wait.Seconds(0.5f);
        interReloadCount = 0;
        AdsManager.PauseApp(true, AdType.Inter);
    }

    public virtual void InterOnShowSuscess(object? obj)
    {
        StatusInter = AdEvent.ShowSuccess;
        Answer(ref onInterShowSuccess, AdEvent.ShowSuccess, AdType.Inter);
    }

    public virtual void InterOnClose(object? obj, Action? actionOnClose)
    {
        AdsManager.PauseApp(false, AdType.Inter);
        Answer(ref onInterShowSuccess, StatusInter, AdType.Inter);
        StatusInter = AdEvent.Close;
        // Runs before InterLoad because the caller's action may reset the id index that the load
        // reads.
        actionOnClose?.Invoke();
        InterLoad();
    }

    public virtual void InterOnShowFailed(object? obj)
    {
        AdsManager.PauseApp(false, AdType.Inter);
        StatusInter = AdEvent.ShowFailed;
        Answer(ref onInterShowSuccess, AdEvent.ShowFailed, AdType.Inter);
        InterLoad();
    }

    public virtual void InterOnLoadFailed(object? obj)
    {
        AdsManager.PauseApp(false, AdType.Inter);
        StatusInter = AdEvent.LoadNotAvaiable;
        Answer(ref onInterShowSuccess, AdEvent.LoadNotAvaiable, AdType.Inter);
        if (interReloadCount < interReloadMax)
        {
            interReloadCount++;
            // Waits one step, then two, and so on, until the count reaches interReloadMax.
            Tween.Delay(ReloadStep * interReloadCount, InterLoad).Of(this);
        }
    }
}
