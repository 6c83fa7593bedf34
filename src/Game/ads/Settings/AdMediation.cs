namespace Base.Ads;

/// <summary>The ad networks, as flags so that a setting can name a pair.</summary>
[Flags]
public enum AdMediation
{
    NONE = 0,
    IRON = 1,
    MAX = 2,
    ADMOB = 4,
}
