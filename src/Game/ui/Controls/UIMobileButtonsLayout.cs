/// <summary>The pedals and boosters that every layout has, and how each hands them to the set.</summary>
public abstract class UIMobileButtonsLayout : UIMobileController
{
    public HoldButton? gasButton, handbrakeButton, brakeButton;
    public HoldButton? NOSLeftButton, NOSRightButton, shieldButtonLeft, shieldButtonRight;

    public override void Init(MobileButtons mobileButtons)
    {
        base.Init(mobileButtons);
        (mobileButtons.gasButton, mobileButtons.handbrakeButton, mobileButtons.brakeButton) =
            (gasButton, handbrakeButton, brakeButton);
        HandOver(mobileButtons);
        if (mobileButtons.leftNOSButton is not null && NOSLeftButton is not null)
            mobileButtons.leftNOSButton = NOSLeftButton;
        if (mobileButtons.shieldButtonLeft is not null && shieldButtonLeft is not null)
            mobileButtons.shieldButtonLeft = shieldButtonLeft;
        Owner.Active = true;
    }

    /// <summary>What only this kind of layout steers with.</summary>
    protected virtual void HandOver(MobileButtons mobileButtons) { }
}
