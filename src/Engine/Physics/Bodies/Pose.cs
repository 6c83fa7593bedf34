/*
 * Carries points between a local frame and the world by rotation and offset alone, so a
 * transform's scale is left out.
 */
using Jitter2.Dynamics;

namespace Hangtime.Engine.Physics;

/// <summary>A place and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>
    /// Equal poses skip the interpolation, so one that stands still picks up no rounding.
    /// </summary>
    public static Pose Blend(in Pose from, in Pose to, float fraction) => from == to
        ? to
        : new(
            Vector3.Lerp(from.Position, to.Position, fraction),
            Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    public Vector3 PointToWorld(Vector3 point) => Position + Rotation * point;

    /// <summary>
    /// Undoes PointToWorld in reverse: the offset comes off before the turn.
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) => Rotation.Inverted * (point - Position);

    /// <summary>The pose of a body's centre of mass.</summary>
    internal static Pose Of(RigidBody rigid) => new(rigid.Position, rigid.Orientation);
}
