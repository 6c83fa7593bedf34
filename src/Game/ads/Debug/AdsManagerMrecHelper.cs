namespace Base.Ads;

/// <summary>Marks a screen that must show no rectangle ad: whenever it is shown, the rectangle goes.</summary>
public sealed class AdsManagerMrecHelper : Component
{
    protected override void OnEnable()
    {
        if (AdsManager.instance is not null)
            AdsManager.HideMrec();
    }
}
