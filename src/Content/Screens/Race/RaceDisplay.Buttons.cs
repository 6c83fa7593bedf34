using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

// Under the counters: the camera and the way back to the track, each with its key.
public static partial class RaceDisplay
{
    private static LayoutRect Buttons(UIDashboard dashboard, out Button back)
    {
        Button camera = KeyedButton(RaceIcons.Camera, "C").Does(PlayerCameraManager.ChangeCamera);
        back = KeyedButton(RaceIcons.BackToTrack, "R").Does(dashboard.Teleport);
        return Box(Row(back, camera).Spaced(10).Aligned(Anchor.Right).Pinned(Anchor.Right, 0, 0))
            .Named("Buttons").Sized(200, 52).Pinned(Anchor.Right, -Theme.Margin, 60);
    }

    private static Button KeyedButton(Sprite icon, string key)
    {
        Button button = IconButton(icon, 50);
        Picture cap = KeyCap(key).Pinned(Anchor.BottomRight, 8, -8);
        cap.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1);
        return button.Holding(cap);
    }
}
