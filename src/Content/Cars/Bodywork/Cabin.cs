using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>The pillars and roof that stand on a <see cref="Tub"/>, and where the windows fall between them.</summary>
internal sealed class Cabin : Shell
{
    private const int WindowTop = 2;

    // For each waterline: how far up it is, how far it leans toward the roof's outline, and how far it rolls in.
    private static readonly (float Up, float Lean, float Roll)[] Waterlines =
        [(0, 0, 0), (0.48f, 0.44f, 0), (0.88f, 0.88f, 0), (0.965f, 0.98f, 2.5f), (1, 1, 9)];

    public Cabin() => Corner = 14;

    /// <summary>Its outline where it leaves the deck, a little below the surface.</summary>
    public required (float Back, float Front, float HalfWidth, float Y) Foot { get; init; }

    public required (float Back, float Front, float HalfWidth, float Y) Roof { get; init; }

    /// <summary>How far the roof falls from its highest point toward each end.</summary>
    public (float Back, float Front) Droop { get; init; } = (4, 4);

    public float Crown { get; init; } = 4;

    /// <summary>How far the screens bulge beyond their pillars.</summary>
    public (float Back, float Front) Bow { get; init; } = (8, 18);

    /// <summary>Where the side glass ends, at the belt line and at the roof; null to run to the last pillar.</summary>
    public (float Low, float High)? GlassEnd { get; init; }

    /// <summary>The height at which the back window starts.</summary>
    public float BackSill { get; init; }

    /// <summary>Where the side glass is divided, by z.</summary>
    public float[] Posts { get; init; } = [];

    public Finish Pillars { get; init; } = Finish.Paint;

    public Finish Top { get; init; } = Finish.Paint;

    protected override int Rows => Waterlines.Length;

    protected override (float HalfWidth, float Length) Footprint => (Foot.HalfWidth, Foot.Front - Foot.Back);

    public Vector2[] Windscreen => Screen(1, Foot.Y);

    public Vector2[] BackWindow => Screen(0, MathF.Max(BackSill, Foot.Y));

    /// <summary>Whether a point of the deck is well inside the cabin, where nobody can see it.</summary>
    public bool Covers(Vector3 point) => point.X < Foot.HalfWidth - 12
        && point.Z > Foot.Back + Bow.Back + 30
        && point.Z < Foot.Front - Bow.Front - 25;

    /// <summary>In z and y, over a belt line that stays clear of the deck.</summary>
    public Vector2[] SideWindow(Curve deck)
    {
        float margin = (Corner + 1) / Footprint.Length;
        Vector2 frontLow = Side(0, 1 - margin), frontHigh = Side(WindowTop, 1 - margin);
        Vector2 backLow = Side(0, margin), backHigh = Side(WindowTop, margin);
        Vector2 peak = Side(WindowTop, 0.55f);
        (backLow, frontLow) = (AtBelt(backLow, backHigh), AtBelt(frontLow, frontHigh));
        if (GlassEnd is var (low, high))
        {
            backLow = new Vector2(low, deck.At(low) + 4);
            backHigh = new Vector2(high, float.Lerp(backHigh.Y, peak.Y, Scalar.Fraction(backHigh.X, peak.X, high)));
        }

        return peak.X > backHigh.X + 20
            ? [backLow, frontLow, frontHigh, peak, backHigh]
            : [backLow, frontLow, frontHigh, backHigh];

        Vector2 Side(int row, float along) => Point(1, row, along) is var point ? new(point.Z, point.Y - 1) : default;

        Vector2 AtBelt(Vector2 foot, Vector2 head) =>
            Vector2.Lerp(foot, head, Scalar.Fraction(foot.Y, head.Y, deck.At(foot.X) + 4));
    }

    protected override Finish FinishAbove(int row) => row < WindowTop ? Pillars : Top;

    protected override Vector3 Point(float across, int row, float along)
    {
        var (up, lean, roll) = Waterlines[row];
        float bow = across * across * (1 - 0.35f * up), fromMiddle = 2 * along - 1;
        float back = float.Lerp(Foot.Back, Roof.Back, lean) + roll + Bow.Back * bow;
        float front = float.Lerp(Foot.Front, Roof.Front, lean) - roll - Bow.Front * bow;
        float droop = (fromMiddle < 0 ? Droop.Back : Droop.Front) * fromMiddle * fromMiddle;
        float top = Roof.Y - droop - Crown * across * across;
        float halfWidth = float.Lerp(Foot.HalfWidth, Roof.HalfWidth, lean) - roll;
        return new Vector3(across * halfWidth, float.Lerp(Foot.Y, top, up), float.Lerp(back, front, along));
    }

    // In x and y, and wide enough to the left that no corner falls on the centre line.
    private Vector2[] Screen(float along, float sill)
    {
        float pillar = 1 - (Corner - 3) / Foot.HalfWidth;
        Vector2 low = Point(pillar, 0, along).XY, high = Point(pillar, WindowTop, along).XY;
        Vector2 middle = Point(0, WindowTop, along).XY;
        low = Vector2.Lerp(low, high, Scalar.Fraction(low.Y, high.Y, sill));
        return Outline.Of((-20, low.Y), (low.X, low.Y), (high.X, high.Y - 1), (-20, middle.Y));
    }
}
