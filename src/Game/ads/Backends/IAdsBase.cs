namespace Base.Ads;

/// <summary>What every ad network back end does besides the shared life of its full-screen formats.</summary>
public interface IAdsBase
{
    void RewardOnReady(object? obj);

    void InterOnReady(object? obj);

    void BannerInit();

    void BannerLoad();

    void BannerShow();

    void BannerHide();

    void BannerDestroy();
}
