/// <summary>Steering by a wheel on the screen.</summary>
public sealed class UISteeringWheelController : UIMobileButtonsLayout
{
    public UISteeringWheel? steeringWheel;

    protected override void HandOver(MobileButtons mobileButtons) => mobileButtons.steeringWheel = steeringWheel;
}
