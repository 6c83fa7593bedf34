using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// What the driver presses during a race: the boosters and the way back to the track, by the mouse or by their keys;
/// on a phone also the on-screen pedals and steering, in the layout that the player chose. Esc pauses.
/// </summary>
public static class RaceControls
{
    // Left of the speed and the nitro gauge, which stand 300 wide inside the margin, with a gap the size of the slant.
    private const float BesideTheGauges = -(Theme.Margin + 300 + 24);
    // In the row of the camera button under the place, to its left.
    private const float BesideTheCamera = 60, UnderThePlace = 60;

    public static Canvas Build()
    {
        UIBoosterButton nitro = BoosterButtons.Booster(
            UIBoosterButton.BoosterType.Nitro, ControlIcons.Nitro, Device.IsPhone ? "" : "Shift", BoosterButtons.NitroColor);
        UIBoosterButton shield = BoosterButtons.Booster(
            UIBoosterButton.BoosterType.Shield, ControlIcons.Shield, Device.IsPhone ? "" : "E", BoosterButtons.ShieldColor);
        UITeleportButton back = BoosterButtons.Teleport(Device.IsPhone ? "" : "R");

        // The last teleport ends the level, so the button gives way before it.
        back.Owner.Add(new UITeleportCount { button = back.button });

        var hidden = new HiddenAtTheEnd();
        LayoutRect sheet = Sheet("Race controls").With(
            new PauseKey(),
            new GameplaySettingManager { data = ControlSettings.Data },
            new GameplaySettingsListenner { data = ControlSettings.Data },
            hidden);
        Button pause = IconButton(ControlIcons.Pause, 48).Named("Pause").Does(PausePanel.Open);
        var boosters = Row(back, shield, nitro).Spaced(18);
        if (Device.IsPhone)
        {
            // The boosters over the car's switches, and the pause button over them in the row of the camera button.
            var touch = TouchLayouts.Build(nitro, shield);
            sheet.Holding(
                pause.Pinned(Anchor.BottomRight, -Theme.Margin - BesideTheCamera, TouchLayouts.ButtonsBottom + 2),
                boosters.Pinned(Anchor.BottomRight, -Theme.Margin, TouchLayouts.BoostersBottom),
                touch);
            hidden.parts = [pause.Owner, boosters.Owner, touch.Owner];
        }
        else
        {
            sheet.Holding(
                pause.Pinned(Anchor.Right, -Theme.Margin - BesideTheCamera, UnderThePlace),
                boosters.Pinned(Anchor.BottomRight, BesideTheGauges, 40));
            hidden.parts = [pause.Owner, boosters.Owner];
        }

        return Overlay("Race controls", 1, sheet.PointerOnly());
    }
}
