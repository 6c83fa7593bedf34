/// <summary>Keeps a body turning about one of its own axes: a windmill, a rotor, a wheel of paddles.</summary>
public sealed class SpinItem : Component
{
    public enum SpinAround
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public Body? body;

    /// <summary>Radians a second added to its spin in each step, whatever its mass.</summary>
    public float torque;

    public SpinAround spinAround;

    protected override void OnPhysicsStep()
    {
        Vector3? axis = spinAround switch
        {
            SpinAround.X => Transform.Right,
            SpinAround.Y => Transform.Up,
            SpinAround.Z => Transform.Forward,
            _ => null,
        };
        if (axis is { } turn)
            body?.Twist(turn * torque, ForceKind.VelocityChange);
    }
}
