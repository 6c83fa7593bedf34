namespace Base.Ads;

/// <summary>Put on a screen that must never have a rectangle beside it.</summary>
public sealed class AdsManagerMrecHelper : Component
{
    protected override void OnEnable() => AdsManager.HideMrec();
}
