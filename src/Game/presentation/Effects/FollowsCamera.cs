/// <summary>Keeps an object where the main camera is, so that weather falls wherever the player looks.</summary>
public sealed class FollowsCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } main)
            Transform.Position = main.Transform.Position;
    }
}
