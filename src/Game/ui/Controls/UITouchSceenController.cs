/// <summary>Steering by a left and a right button.</summary>
public sealed class UITouchSceenController : UIMobileButtonsLayout
{
    public HoldButton? leftButton, rightButton;

    protected override void HandOver(MobileButtons mobileButtons) =>
        (mobileButtons.leftButton, mobileButtons.rightButton) = (leftButton, rightButton);
}
