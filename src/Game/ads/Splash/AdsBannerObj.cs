namespace Base.Ads;

/// <summary>The place held for the banner on a screen: shown while ads may be shown.</summary>
public class AdsBannerObj : Component
{
}
