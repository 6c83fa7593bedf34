/*
 * Shows and hides the rectangle ad held in mRec. A show request is dropped until the network has
 * started; a showable ad is placed at once, otherwise the ids are set and a load coroutine gets
 * the position and names.
 */
namespace Base.Ads;

public partial class AdmobHelper
{
    private const float MrecTimeOut = 5;

    /// <summary>Shows the rectangle at its place, loading one first when none is held.</summary>
    public void MrecShow(BannerPos position, (int X, int Y) offsetPosition, string placementName, string itemName)
    {
        if (mRec is null || !isInit)
            return;

        if (!mRec.isCanShowAd)
        {
            mRec.InitAd(Ids.mrecIds);
            Run(mRec.IELoadAd(null, position, offsetPosition.X, offsetPosition.Y, "", placementName, itemName, MrecTimeOut));
            return;
        }

        mRec.ShowAd(position, offsetPosition.X, offsetPosition.Y);
    }

    public void MrecHide() => mRec?.HideAd();
}
