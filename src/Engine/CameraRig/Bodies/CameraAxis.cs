namespace Hangtime.Engine.CameraRig;

/// <summary>
/// One way a camera can be turned by hand, in degrees: fed by an input that runs it at up to its top speed, or nudged
/// by a drag. Held between its limits, or wrapped round when it has none.
/// </summary>
public sealed class CameraAxis
{
    public float Value { get; set; }

    /// <summary>Degrees a second at a full input.</summary>
    public float MaxSpeed { get; set; } = 180;

    /// <summary>From -1 to 1 for a steady turn; it stays until it is changed.</summary>
    public float Input { get; set; }

    public float Min { get; set; } = -180;

    public float Max { get; set; } = 180;

    /// <summary>Whether going past one end comes round at the other, as a turn about a vertical axis does.</summary>
    public bool Wraps { get; set; } = true;

    public void Nudge(float degrees) => Value = Kept(Value + degrees);

    public void Step(float seconds)
    {
        if (Input != 0)
            Nudge(Input * MaxSpeed * seconds);
    }

    private float Kept(float value) => Wraps ? Scalar.TurnBetween(0, value) : Scalar.Clamp(value, Min, Max);
}
