namespace Hangtime.Engine.CameraRig;

/// <summary>Stands on a smooth path, at a place that is set from outside, typically by a tween.</summary>
public sealed class DollyBody : CameraBody
{
    public SmoothPath? Path { get; set; }

    public PathUnit Units { get; set; } = PathUnit.Normalized;

    public float Position { get; set; }

    public override Vector3 Place(VirtualCamera camera, Vector3 standing, float seconds, bool cut) =>
        Path.IfAlive() is { } path ? path.PositionAt(Position, Units) : standing;
}
