/*
 * Averages the positions of its living sources by weight late in the frame, then turns its object
 * to face that point without moving it.
 */
namespace Hangtime.Engine.CameraRig;

/// <summary>Turns its object toward the weighted middle of its sources, after everything else has moved.</summary>
public sealed class LookAtConstraint : Component
{
    public struct Source
    {
        public Transform? Target;
        public float Weight;
    }

    public Source[] Sources { get; set; } = new Source[2];

    protected override void OnLateFrame()
    {
        Vector3 sum = Vector3.Zero;
        float weights = 0;
        foreach (Source source in Sources)
        {
            if (source.Weight > 0 && source.Target.IfAlive() is { } target)
                (sum, weights) = (sum + target.Position * source.Weight, weights + source.Weight);
        }

        // With no weight counted, or the middle within 0.0001 of the object, there is no direction
        // to face and the rotation stays.
        if (weights > 0 && sum / weights - Transform.Position is { } way && way.LengthSquared() > 1e-8f)
            Transform.Rotation = Quaternion.Facing(way);
    }
}
