namespace Hangtime.Engine.Graphics;

/// <summary>A point of view and its lens, for one picture.</summary>
public readonly record struct View(Vector3 Position, Quaternion Rotation, Matrix4x4 Projection)
{
    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>
    /// Takes the world to clip space, where what is seen lies from -1 to 1 across and 0 to 1 in depth.
    /// </summary>
    public Matrix4x4 WorldToClip => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * Projection;

    /// <summary>The view of <see cref="Layers.Overlay"/>, in which one unit is one pixel of the window.</summary>
    public static View Overlay => new(
        Vector3.Zero,
        Quaternion.Identity,
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Display.Width, 0, Display.Height, -10_000, 10_000));
}
