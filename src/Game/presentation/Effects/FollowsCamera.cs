/// <summary>
/// Keeps an object a little ahead of the main camera, level with it, so that weather is born where the player looks
/// and drifts past as the car drives on.
/// </summary>
public sealed class FollowsCamera : Component
{
    /// <summary>Metres ahead of the camera along the ground.</summary>
    public float ahead;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Transform is not { } eye)
            return;

        Vector3 forward = eye.Forward with { Y = 0 };
        float length = forward.Length();
        Transform.Position = eye.Position + (length > 1e-3f ? forward / length * ahead : Vector3.Zero);
    }
}
