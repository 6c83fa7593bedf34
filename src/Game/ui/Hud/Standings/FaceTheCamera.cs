/// <summary>Turns what stands in the world, such as a name tag, to face the main camera.</summary>
public static class FaceTheCamera
{
    public static void Turn(Transform transform)
    {
        // With nobody watching, the camera stands still and there is nobody to face.
        if (Display.Unseen || Camera.Main is not { } camera)
            return;

        // Parallel to the lens rather than toward it, so that tags across the view do not lean in.
        Vector3 forward = camera.Transform.Forward;
        if (forward.LengthSquared() > 1e-6f)
            transform.Rotation = Quaternion.Facing(forward, camera.Transform.Up);
    }
}
