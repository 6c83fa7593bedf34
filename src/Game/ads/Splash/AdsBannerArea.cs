namespace Base.Ads;

/// <summary>A part of a screen that makes room for the banner band.</summary>
public class AdsBannerArea : Component
{
    /// <summary>The share of the screen's height kept for the banner.</summary>
    public float ratio;
    public BannerPos position;

    public virtual void SetArea(float ratio, BannerPos position) => (this.ratio, this.position) = (ratio, position);

    protected override void OnEnable() => AdsManager.AdsBannerAreaList.Add(this);

    protected override void OnDisable() => AdsManager.AdsBannerAreaList.Remove(this);
}
