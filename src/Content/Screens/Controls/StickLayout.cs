namespace Hangtime.Content.Screens;

/// <summary>Steering by a stick under the thumb, with the same pedals as every other layout.</summary>
public sealed class StickLayout : UIMobileButtonsLayout
{
    public UIJoystick? joystick;

    protected override void HandOver(MobileButtons mobileButtons) => mobileButtons.joystick = joystick;
}
