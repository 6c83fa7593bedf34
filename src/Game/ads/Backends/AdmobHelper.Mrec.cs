namespace Base.Ads;

// Rectangle requests go to the rectangle slot; the app-open request to its own slot.
public sealed partial class AdmobHelper
{
    public const float MrecTimeOut = 5;

    public AdmobMrec? mRec;
    public AdmobAppOpen? appOpen;

    public void MrecShow(BannerPos position, (int x, int y) offsetPosition, string placementName, string itemName)
    {
        if (mRec is not { } slot || !isInit)
            return;

        (slot.adPosition, slot.adPositionOffset) = (position, offsetPosition);
        if (!slot.isCanShowAd)
        {
            slot.InitAd(Ids.mrecIds);
            Run(slot.IELoadAd(null, slot.adUnitId, placementName, itemName, MrecTimeOut));
        }
        else
        {
            slot.ShowAd();
        }
    }

    public void MrecHide() => mRec?.HideAd();

    public IEnumerator<Wait> DOShowAppOpen(Action<AdEvent, AdType>? result, string placement, string item, float timeOut)
    {
        if (appOpen is { } slot)
            yield return Wait.For(slot.WaitUntilShow(result, placement, item, timeOut));
    }
}
