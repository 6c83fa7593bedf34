namespace Hangtime.Content.Tracks;

/// <summary>
/// A race track told piece by piece, from the start line on: straights, bends, crests and jumps, with its checkpoints
/// and its finish. <see cref="Build"/> lays it out and makes its scene and its race data.
/// </summary>
public sealed partial class Track
{
    /// <summary>Metres between stations: close enough that a tight bend still looks round.</summary>
    public const float Spacing = 2;

    /// <summary>Height of the road surface where it runs on the ground: its bed stands a little proud of the sand.</summary>
    public const float GroundLevel = 0.6f;

    private readonly List<Raw> _raw = [];
    private readonly List<(int From, int To, float Angle, float Radius, float Bank, bool Open)> _bends = [];
    private readonly List<int> _checkpoints = [];
    private readonly List<(int From, Fitting Fitting)> _fittings = [];
    private int? _finish;
    private Vector3 _plan;
    private float _heading, _height = GroundLevel, _foot;

    public Track(Landscape landscape, float width = 16, string name = "Track")
    {
        if (width is < 8 or > 40)
            throw new ArgumentOutOfRangeException(nameof(width), width, "A track is 8 to 40 metres wide.");

        (Landscape, Width, Name) = (landscape, width, name);
        _height += landscape.Elevation;
        _raw.Add(new Raw(_plan, _height, 0, Deck.Road));
    }

    public Landscape Landscape { get; }

    public float Width { get; }

    public string Name { get; }

    private float HalfWidth => Width / 2;

    /// <summary>A straight, with things set on it at distances from its start.</summary>
    public Track Straight(float length, params IEnumerable<Fitting> fittings) =>
        Fit(fittings).Lay(length, _ => _height, Deck.Road);

    /// <summary>Sets things on the track from its present end on, on whatever piece comes next or was laid before.</summary>
    public Track Fit(params IEnumerable<Fitting> fittings)
    {
        int from = _raw.Count - 1;
        _fittings.AddRange(fittings.Select(fitting => (from, fitting)));
        return this;
    }

    /// <summary>
    /// A bend of constant radius. A positive angle turns right; a bank tilts the road into the bend. An open bend has
    /// no rail on its outside: laid high, it is a ledge that a car must be steered round or it drops off.
    /// </summary>
    public Track Turn(float angle, float radius, float bank = 0, bool open = false)
    {
        if (radius < Width)
            throw new ArgumentOutOfRangeException(nameof(radius), radius, "A bend must be wider than the road.");

        float length = MathF.Abs(angle) * Scalar.ToRadians * radius, height = _height;
        int from = _raw.Count - 1;
        Lay(length, _ => height, Deck.Road, yawPerMetre: angle / length, bank: t =>
            Scalar.Sign(angle) * bank * Scalar.SmoothFraction(0, 0.3f, t) * Scalar.SmoothFraction(1, 0.7f, t));
        _bends.Add((from, _raw.Count - 1, angle, radius, bank, open));
        return this;
    }

    /// <summary>
    /// A rise and fall back to the same height. It is long enough for its height that a car at top speed stays on it.
    /// </summary>
    public Track Crest(float height, float length = 0)
    {
        const float Flattest = 320;
        length = MathF.Max(length, MathF.PI * MathF.Sqrt(2 * MathF.Abs(height) * Flattest));
        float foot = _height;
        return Lay(length, t => foot + height * (1 - Scalar.Cos(360 * t)) / 2, Deck.Road);
    }

    /// <summary>
    /// A climb to a higher level, steepest halfway, gentle enough at its top that a car at top speed keeps its wheels
    /// on the road there.
    /// </summary>
    public Track Climb(float height, float length = 0)
    {
        if (height <= 0)
            throw new ArgumentOutOfRangeException(nameof(height), height, "A climb goes up.");

        length = MathF.Max(length, Smooth(height));
        float foot = _height;
        return Lay(length, t => foot + height * (1 - Scalar.Cos(180 * t)) / 2, Deck.Road);
    }

    /// <summary>The shortest length for a rise or fall of a height whose ends a car at top speed stays on.</summary>
    private static float Smooth(float height)
    {
        // Half a cosine curves at its ends by height * (pi / length)^2 / 2; that stays within 1 / Flattest.
        const float Flattest = 320;
        return MathF.PI * MathF.Sqrt(MathF.Abs(height) * Flattest / 2);
    }

    /// <summary>A kicker that curves up from level to its angle at the lip.</summary>
    public Track Ramp(float length, float angle)
    {
        float foot = _height, rise = Scalar.Sin(angle) / Scalar.Cos(angle) * length / 2;
        Lay(length, t => foot + rise * t * t, Deck.Ramp);
        _foot = foot;
        return this;
    }

    /// <summary>Open air after a ramp. The landing that follows it closes the gap.</summary>
    public Track Gap(float length)
    {
        if (_raw[^1].Deck != Deck.Ramp)
            throw new InvalidOperationException("A gap opens only at the lip of a ramp.");

        float lip = _height;
        return Lay(length, _ => lip, Deck.Air);
    }

    /// <summary>
    /// A down-slope a little below the lip, which curves out onto the level the ramp started from, so that a car
    /// which flies long still comes down on a slope.
    /// </summary>
    public Track Landing(float length)
    {
        if (_raw[^1].Deck != Deck.Air)
            throw new InvalidOperationException("A landing follows a gap.");

        // The last station of the gap becomes the landing's front edge; those before it fall toward it.
        const float BelowLip = 0.8f;
        float lip = _height, start = lip - BelowLip, end = _foot;
        int edge = _raw.Count - 1, first = _raw.FindLastIndex(raw => raw.Deck != Deck.Air) + 1;
        for (int i = first; i < edge; i++)
            _raw[i] = _raw[i] with { Height = float.Lerp(lip, start, (i - first + 1f) / (edge - first + 1)) };
        _raw[edge] = _raw[edge] with { Height = start, Deck = Deck.Road };

        _height = start;
        return Lay(length, t => float.Lerp(start, end, t * (2 - t)), Deck.Road);
    }

    /// <summary>A gate that a car which leaves the track is put back at.</summary>
    public Track Checkpoint()
    {
        _checkpoints.Add(_raw.Count - 1);
        return this;
    }

    /// <summary>The finish line, and a straight beyond it to slow down on.</summary>
    public Track Finish(float runOff = 250)
    {
        _finish = _raw.Count - 1;
        return Straight(runOff);
    }

    private Track Lay(
        float length, Func<float, float> height, Deck deck, float yawPerMetre = 0, Func<float, float>? bank = null)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(length / Spacing));
        float step = length / steps;
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps;
            _plan += Quaternion.FromAngles(0, _heading + yawPerMetre * step / 2, 0) * Vector3.Forward * step;
            _heading += yawPerMetre * step;
            _height = height(t);
            _raw.Add(new Raw(_plan, _height, bank?.Invoke(t) ?? 0, deck));
        }

        return this;
    }

    /// <summary>
    /// A station before its frame is known: where the centre line runs on the ground plan and how high. A piece that
    /// leaves the level, as a loop does, says which way is right; the others leave it to follow from the plan.
    /// </summary>
    private readonly record struct Raw(Vector3 Plan, float Height, float Bank, Deck Deck, Vector3 Right = default);
}
