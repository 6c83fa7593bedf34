namespace Hangtime.Content.Cars;

public static class ChaseCamera
{
    /// <summary>The follow camera with its ears and its two free mounts, on one loose object.</summary>
    public static FollowCamera Build()
    {
        var lens = new Camera { IsMain = true, Near = 0.2f, Far = 4000 };
        SceneObject pivot = new SceneObject("Pivot").Holding(new SceneObject("Lens", lens, new SoundListener()));
        var follower = new FollowCamera
        {
            thisCam = lens,
            pivot = pivot.Transform,
            occlusionLayers = LayerMask.Of(Layers.Default, GameLayers.Road),
        };
        new SceneObject("Follow Camera", follower).Holding(
            pivot, new SceneObject("Roadside", new FixedCamera()), new SceneObject("Circling", new CinematicCamera()));
        return follower;
    }
}
