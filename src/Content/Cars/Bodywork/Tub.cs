namespace Hangtime.Content.Cars;

/// <summary>
/// A car's body below the windows. Its curves are read by z; its profiles have a number for each waterline.
/// </summary>
internal sealed class Tub : Shell
{
    // How far from its end the body is still bent by the shape of the nose or the tail.
    private const float EndReach = 110;

    private static readonly float[] Waterlines = [0, 0.15f, 0.32f, 0.46f, 0.62f, 0.8f, 0.93f, 1];

    /// <summary>
    /// The height of the bonnet, the belt line and the boot. Its first and last keys are the car's ends.
    /// </summary>
    public required Curve Deck { get; init; }

    /// <summary>From the centre line to the widest waterline.</summary>
    public required Curve Width { get; init; }

    public required Curve Floor { get; init; }

    /// <summary>How far the wings stand above the deck.</summary>
    public Curve Haunch { get; init; } = Curve.Empty;

    /// <summary>How far the middle of the deck stands above its edges.</summary>
    public float Crown { get; init; } = 5;

    /// <summary>How far each waterline is drawn in from the side, from the sill up.</summary>
    public float[] Flank { get; init; } = [6, 2, 3, 2, 0.5f, 0, 3, 10];

    /// <summary>How far each waterline is set back from the front.</summary>
    public required float[] Nose { get; init; }

    /// <summary>How far each waterline is set in from the back.</summary>
    public required float[] Tail { get; init; }

    /// <summary>How far the corners are set back from the middle of each end.</summary>
    public (float Nose, float Tail) Sweep { get; init; } = (14, 8);

    /// <summary>
    /// How far the bottom of the tail is drawn in from the side, to show the tyres to the chase camera.
    /// </summary>
    public float Tuck { get; init; } = 16;

    /// <summary>The lowest band, all the way round.</summary>
    public Finish Skirt { get; init; } = Finish.Paint;

    protected override int Rows => Waterlines.Length;

    protected override (float HalfWidth, float Length) Footprint => (Width.Keys.Max(key => key.Y), Deck.End - Back);

    private float Back => Deck.Keys[0].X;

    protected override Finish FinishAbove(int row) => row == 0 ? Skirt : Finish.Paint;

    protected override Vector3 Point(float across, int row, float along)
    {
        float z = Station(across, row, along), topZ = Station(across, Rows - 1, along);
        float top = Deck.At(topZ) + Crown * (1 - across * across)
            + Haunch.At(topZ) * Scalar.SmoothFraction(0.3f, 0.72f, across);
        float tuck = Tuck * Scalar.Fraction(0.62f, 0, Waterlines[row]) * Scalar.Fraction(Back + EndReach, Back + 50, z);
        float halfWidth = Width.At(z) - Flank[row] - tuck;
        return new Vector3(across * halfWidth, float.Lerp(Floor.At(z), top, Waterlines[row]), z);
    }

    private float Station(float across, int row, float along)
    {
        float z = float.Lerp(Back, Deck.End, along), bow = across * across;
        return z
            - (Nose[row] + Sweep.Nose * bow) * Scalar.Fraction(Deck.End - EndReach, Deck.End, z)
            + (Tail[row] + Sweep.Tail * bow) * Scalar.Fraction(Back + EndReach, Back, z);
    }
}
