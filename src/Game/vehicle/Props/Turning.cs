/// <summary>Turns a prop's look steadily about its own up axis, so that cash and signs catch the eye.</summary>
public sealed class Turning : Component
{
    /// <summary>Degrees a second.</summary>
    public float rate = 90;

    protected override void OnFrame() => Transform.LocalRotation *= Quaternion.Around(Vector3.Up, rate * Clock.Delta);
}
