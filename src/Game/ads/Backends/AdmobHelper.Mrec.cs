namespace Base.Ads;

public partial class AdmobHelper
{
    private const float MrecTimeOut = 5;

    /// <summary>Shows the rectangle at its place, loading one first when none is held.</summary>
    public void MrecShow(BannerPos position, (int X, int Y) offsetPosition, string placementName, string itemName)
    {
        if (mRec is null || !isInit)
            return;

        (mRec.adPosition, mRec.adPositionOffset) = (position, offsetPosition);
        if (!mRec.isCanShowAd)
        {
            mRec.InitAd(Ids.mrecIds);
            Run(mRec.IELoadAd(null, "", placementName, itemName, MrecTimeOut));
            return;
        }

        mRec.ShowAd();
    }

    public void MrecHide() => mRec?.HideAd();
}
