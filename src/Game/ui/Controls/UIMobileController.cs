/// <summary>One layout of on-screen driving controls.</summary>
public class UIMobileController : Component
{
    /// <summary>Shows the layout. Each kind also hands its controls to the set.</summary>
    public virtual void Init(MobileButtons mobileButtons) => Owner.Active = true;

    public virtual void Disable() => Owner.Active = false;
}
