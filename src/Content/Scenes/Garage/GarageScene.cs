using Hangtime.Content.Screens;

namespace Hangtime.Content.Scenes;

/// <summary>The idle scene beside the main one: the studio with the player's car as its hero, and the garage screen.</summary>
public static class GarageScene
{
    public const string Name = "Garage";

    public static void Build(Scene scene)
    {
        var lens = new Camera { IsMain = true, Near = 0.2f, Far = 600, ViewAngle = 38 };
        scene.Add(
            Studio.Build(),
            new SceneObject("Lens", lens, new SoundListener(), new CameraTakeScreenShot { cameraMain = lens }, new PictureKey(),
                new CameraStack()),
            ShowRoom.Build(lens),
            PhotoBooth.Stand(),
            GarageScreen.Build().Owner,
            Sounds.GameAudio.Music(Sounds.MusicTracks.Garage));
    }
}
