namespace Base.Ads;

/// <summary>The ad networks, as flags. Only ADMOB has a service behind it; the others answer every show with a failure.</summary>
[Flags]
public enum AdMediation
{
    NONE = 0,
    IRON = 1,
    MAX = 2,
    ADMOB = 4,
}
