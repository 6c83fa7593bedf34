using Hangtime.Content.Cars;

namespace Hangtime.Content.Scenes;

/// <summary>The camera of a level: the follow camera, its stage manager, and the map camera that flies the intro.</summary>
public static class RaceCamera
{
    public const int MapCameraId = 1;

    public static PlayerCameraManager Build()
    {
        FollowCamera follower = ChaseCamera.Build();
        follower.Owner.Holding(new SceneObject("Map camera", new MapCameraController { id = MapCameraId }));
        return follower.Owner.Add(new PlayerCameraManager());
    }
}
