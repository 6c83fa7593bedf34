namespace Hangtime.Engine.CameraRig;

/// <summary>
/// Rides a <see cref="SmoothPath"/>, facing along it, at a speed that an authored curve may vary along the way. A
/// camera rides with it by taking its pose.
/// </summary>
public class Dolly : Component
{
    public SmoothPath? Path { get; set; }

    public DollyStep Step { get; set; } = DollyStep.EveryFrame;

    public PathUnit Units { get; set; } = PathUnit.Distance;

    /// <summary>In <see cref="Units"/> per second of game time.</summary>
    public float Speed { get; set; }

    /// <summary>Where it is along the path, in <see cref="Units"/>.</summary>
    public float Position { get; set; }

    /// <summary>
    /// A factor on the speed by the position. Without keys the speed is as given, so a forgotten curve never leaves the
    /// dolly standing for good.
    /// </summary>
    public Curve? SpeedCurve { get; set; }

    /// <summary>Moves on by however far the speed takes it in this time.</summary>
    public void Advance(float seconds)
    {
        float factor = SpeedCurve is { IsEmpty: false } curve ? curve.At(Position) : 1;
        Place(Position + factor * Speed * seconds);
    }

    /// <summary>Puts it at a place along its path, which is brought onto the path first.</summary>
    public void Place(float position)
    {
        if (Path.IfAlive() is not { } path)
            return;

        Position = path.Standardize(position, Units);
        Transform.Place(path.PositionAt(Position, Units), path.OrientationAt(Position, Units));
    }

    protected override void OnFrame() => AdvanceIn(DollyStep.EveryFrame);

    protected override void OnPhysicsStep() => AdvanceIn(DollyStep.EveryPhysicsStep);

    protected override void OnLateFrame() => AdvanceIn(DollyStep.EndOfFrame);

    private void AdvanceIn(DollyStep step)
    {
        if (Step == step)
            Advance(Clock.Delta);
    }
}
