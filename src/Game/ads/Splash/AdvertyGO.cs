namespace Base.Ads;

/// <summary>An object of the unused in-game advertising service, which removes itself.</summary>
public class AdvertyGO : Component
{
    public bool destroyIfDontUse = true;

    protected override void OnEnable() => Owner.Destroy();
}
