namespace Hangtime.Engine.Timing;

/// <summary>
/// A value animated over time. It runs from the moment it is made, on game time and easing out unless told otherwise,
/// and is dropped without a word when the scene member it belongs to (<see cref="Of"/>) is destroyed.
/// </summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    private const float Slack = 1e-4f;

    private static readonly List<Tween> Running = [];

    private readonly float _duration;
    private readonly Action<float>? _apply;
    private Ease _ease = Ease.OutQuad;
    private double _elapsed;
    private int _passes = 1;
    private bool _backAndForth;
    private bool _inRealTime;
    private bool _inPhysicsSteps;
    private bool _begun;
    private bool _over;
    private object? _subject;
    private Action? _onBegin;
    private Action? _onStep;
    private Action? _onEnd;

    private Tween(float duration, Action<float>? apply)
    {
        (_duration, _apply) = (MathF.Max(duration, 0), apply);
        Running.Add(this);
    }

    public bool IsRunning => !_over && _subject is not SceneMember { IsDestroyed: true };

    internal static int RunningCount => Running.Count(static tween => tween.IsRunning);

    /// <summary>Jumps every tween of a subject to its end, running all its callbacks now.</summary>
    public static void FinishAll(object subject) => ForEachOf(subject, static tween => tween.Finish());

    /// <summary>Leaves every tween of a subject where it stands, with no callback.</summary>
    public static void StopAll(object subject) => ForEachOf(subject, static tween => tween.Stop());

    /// <summary>Names what the tween belongs to, for <see cref="FinishAll"/> and <see cref="StopAll"/>.</summary>
    public Tween Of(object subject) => Set(ref _subject, subject);

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween After(float delay) => Set(ref _elapsed, -MathF.Max(delay, 0));

    public Tween InRealTime(bool inRealTime = true) => Set(ref _inRealTime, inRealTime);

    /// <summary>Advances it with the physics and not with the frames: for what moves a body.</summary>
    public Tween InPhysicsSteps() => Set(ref _inPhysicsSteps, true);

    /// <summary>
    /// Plays it several times, or <see cref="Forever"/>; back and forth, every other pass runs backward.
    /// </summary>
    public Tween Repeated(int passes, bool backAndForth = false) =>
        Set(ref _passes, passes).Set(ref _backAndForth, backAndForth);

    /// <summary>Runs once the delay is over, before the first value is set.</summary>
    public Tween WhenBegun(Action? action) => Set(ref _onBegin, _onBegin + action);

    public Tween EachStep(Action? action) => Set(ref _onStep, _onStep + action);

    public Tween Then(Action? action) => Set(ref _onEnd, _onEnd + action);

    public void Stop() => _over = true;

    public void Finish()
    {
        if (!Begin())
            return;

        _over = true;
        Show(_backAndForth && _passes % 2 == 0 ? 0 : 1);
        _onEnd?.Invoke();
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Tween tween = Running[i];
            try
            {
                if (tween._inPhysicsSteps == Clock.InPhysicsStep)
                    tween.Advance();
            }
            catch (Exception failure)
            {
                tween.Stop();
                Log.Exception(failure, tween._subject);
            }
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    // Tweens that the callbacks start are left alone, or finishing a chain could go on without end.
    private static void ForEachOf(object subject, Action<Tween> action)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (subject.Equals(Running[i]._subject))
                action(Running[i]);
        }
    }

    private void Advance()
    {
        float seconds = _inRealTime ? Clock.RealDelta : Clock.Delta;
        _elapsed += seconds;
        if (seconds == 0 || _elapsed < 0 || !Begin())
            return;

        if (_duration == 0 || (_passes != Forever && _elapsed >= _duration * _passes - Slack))
        {
            Finish();
            return;
        }

        double passes = _elapsed / _duration;
        float fraction = (float)(passes % 1);
        Show(_ease.At(_backAndForth && (long)passes % 2 == 1 ? 1 - fraction : fraction));
    }

    /// <returns>Whether the tween is still running, which its own first callback may have changed.</returns>
    private bool Begin()
    {
        if (IsRunning && !_begun)
        {
            _begun = true;
            _onBegin?.Invoke();
        }

        return IsRunning;
    }

    private void Show(float progress)
    {
        _apply?.Invoke(progress);
        _onStep?.Invoke();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
