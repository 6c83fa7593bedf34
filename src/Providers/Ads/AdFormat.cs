namespace Hangtime.Providers;

/// <summary>The kinds of ad that the ads service serves.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    Banner,
    Rectangle,
    Native,
}

/// <summary>What one impression earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long Micros, string Currency);
