namespace Hangtime.Engine.CameraRig;

/// <summary>Stands at an offset from what it follows, turning with it.</summary>
public sealed class FollowBody : CameraBody
{
    /// <summary>In the space of the followed object: x right, y up, z forward.</summary>
    public Vector3 Offset { get; set; } = new(0, 2, -6);

    /// <summary>How quickly it closes on where it should be; 0 holds it there rigidly.</summary>
    public float Rate { get; set; }

    public override Vector3 Place(VirtualCamera camera, Vector3 standing, float seconds, bool cut)
    {
        if (camera.FollowTarget is not { } target)
            return standing;

        Vector3 wanted = target.PointToWorld(Offset);
        return cut || Rate <= 0 ? wanted : Vector3.Lerp(standing, wanted, Scalar.Approach(Rate, seconds));
    }
}
