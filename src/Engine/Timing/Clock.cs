namespace Hangtime.Engine.Timing;

/// <summary>
/// Game time, which follows <see cref="TimeScale"/>; real time, which does not; and the date. All of it advances only
/// by the frame lengths that the host hands in, so a simulated run is as good as one in a window.
/// </summary>
public static class Clock
{
    // A longer frame counts as this long: the game slows down in a stall rather than falling ever further behind.
    private const float LongestFrame = 0.1f;
    private const int MostStepsInAFrame = 20;

    // Without this slack, rounding would give frames of exactly one step now none and now two.
    private const double StepSlack = 1e-6;

    private static double _time;
    private static double _steppedTime;
    private static double _realTime;
    private static float _frameLength;
    private static DateTimeOffset _dateAtZero = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Seconds of game time since launch; inside a physics step, at the end of that step.</summary>
    public static float Time => (float)(InPhysicsStep ? _steppedTime : _time);

    /// <summary>The game time that this frame covers; inside a physics step, the length of the step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : _frameLength;

    public static float RealTime => (float)_realTime;

    public static float RealDelta { get; private set; }

    /// <summary>1 is full speed and 0 stops the game. It takes effect from the next frame.</summary>
    public static float TimeScale
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    public static float PhysicsStep
    {
        get;
        set => field = Math.Clamp(value, 0.001f, LongestFrame);
    } = 0.02f;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies past the last physics step, in steps: what drawing blends poses by.</summary>
    public static float StepBlend => Scalar.Clamp01((float)((_time - _steppedTime) / PhysicsStep));

    public static int Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Date.DateTime;

    public static DateTime UtcNow => Date.UtcDateTime;

    /// <summary>The host sets this to keep it true; left alone, it runs on with real time.</summary>
    public static DateTimeOffset Date
    {
        get => _dateAtZero.AddSeconds(_realTime);
        set => _dateAtZero = value.AddSeconds(-_realTime);
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Scalar.Clamp(seconds, 0, LongestFrame);
        _frameLength = MathF.Min(RealDelta * TimeScale, MostStepsInAFrame * PhysicsStep);
        _realTime += RealDelta;
        _time += _frameLength;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to frame time.</summary>
    internal static bool EnterPhysicsStep()
    {
        InPhysicsStep = _steppedTime + PhysicsStep <= _time + StepSlack;
        if (InPhysicsStep)
            _steppedTime += PhysicsStep;
        return InPhysicsStep;
    }
}
