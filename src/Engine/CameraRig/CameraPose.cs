namespace Hangtime.Engine.CameraRig;

/// <summary>Where a camera is, which way it looks, and how wide it sees.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float ViewAngle)
{
    public static CameraPose Of(Transform transform, float viewAngle) =>
        new(transform.Position, transform.Rotation, viewAngle);

    /// <summary>Part of the way from one pose to another; the share is eased by the caller.</summary>
    public static CameraPose Between(CameraPose from, CameraPose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        float.Lerp(from.ViewAngle, to.ViewAngle, share));
}
