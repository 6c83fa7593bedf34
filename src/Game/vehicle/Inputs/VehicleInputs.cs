/// <summary>What a driver, human or computer, asks of a car. Values run from 0 to 1 unless noted.</summary>
public sealed class VehicleInputs
{
    public float brakeInput;

    /// <summary>From -1, full left, to 1.</summary>
    public float steerInput;

    public float clutchInput;
    public float handbrakeInput;
    public float shieldInput;

    /// <summary>From a gated shifter: -2 is neutral, -1 reverse and 0 the first gear.</summary>
    public int gearInput;

    /// <summary>How far the camera was dragged in this frame.</summary>
    public float orbitX, orbitY;

    /// <summary>The camera's zoom.</summary>
    public Vector2 scroll;

    public float throttleInput { get; set; }

    public float boostInput { get; set; }
}
