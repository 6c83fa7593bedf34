using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

// Under the counters: the camera button with its key. The way back to the track is one of the race controls, beside
// the boosters, so that there is only one of it.
public static partial class RaceDisplay
{
    private static LayoutRect Buttons()
    {
        // A phone has no keys to show.
        Button camera = (Device.IsPhone ? IconButton(RaceIcons.Camera, 50) : KeyedButton(RaceIcons.Camera, "C"))
            .Does(PlayerCameraManager.ChangeCamera);
        LayoutRect buttons = Box(Row(camera).Spaced(10).Aligned(Anchor.Right).Pinned(Anchor.Right, 0, 0))
            .Named("Buttons").Sized(200, 52);
        return Device.IsPhone
            ? buttons.Pinned(Anchor.BottomRight, -Theme.Margin, TouchLayouts.ButtonsBottom)
            : buttons.Pinned(Anchor.Right, -Theme.Margin, 60);
    }

    private static Button KeyedButton(Sprite icon, string key)
    {
        Button button = IconButton(icon, 50);
        Picture cap = KeyCap(key).Pinned(Anchor.BottomRight, 8, -8);
        cap.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1);
        return button.Holding(cap);
    }
}
