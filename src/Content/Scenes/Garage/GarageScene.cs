using Hangtime.Content.Screens;

namespace Hangtime.Content.Scenes;

/// <summary>The idle scene beside the main one: the studio with the player's car as its hero, and the garage screen.</summary>
public static class GarageScene
{
    public const string Name = "Garage";

    public static void Build(Scene scene)
    {
        var lens = new Camera { IsMain = true, Near = 0.2f, Far = 600, ViewAngle = 38 };
        var booth = new Camera { Enabled = false, Near = 0.3f, Far = 30, ShadowReach = 0, Backdrop = Backdrop.Color, BackdropColor = Color.Clear };
        scene.Add(
            Studio.Build(),
            new SceneObject("Lens", lens, new SoundListener()),
            ShowRoom.Build(lens),
            new SceneObject("Photo booth", new PhotoBoothCamera { lens = booth }).Holding(new SceneObject("Booth lens", booth)),
            GarageScreen.Build().Owner,
            Sounds.GameAudio.Music(Sounds.MusicTracks.Garage));
    }
}
