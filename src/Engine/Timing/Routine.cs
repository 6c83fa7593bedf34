/*
 * Steps iterators forward until they meet a wait that holds. Start runs the first step at once and
 * lists the routine; the three Resume methods then scan that shared list and hand whichever
 * routines are due to Advance. Ended routines stay listed, but are skipped, until ResumeForFrame
 * sweeps them out.
 */
namespace Hangtime.Engine.Timing;

/// <summary>
/// Work spread over frames, written as an iterator of <see cref="Wait"/>s and begun by <see cref="Component.Run"/>.
/// </summary>
public sealed class Routine
{
    // Sums of frame lengths fall a hair short of the round number they stand for.
    private const float Slack = 1e-4f;

    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator<Wait>> _nesting = new();
    private readonly Component _host;
    /// <summary>
    /// The host's era at the start; once the host's RoutineEra differs, the routine counts as
    /// ended.
    /// </summary>
    private readonly int _era;
    private Wait _wait;
    private int _waitingSince;
    private double _waited;
    private bool _stopped;

    private Routine(Component host) => (_host, _era) = (host, host.RoutineEra);

    public bool IsRunning => !_stopped && _era == _host.RoutineEra;

    internal static int RunningCount => Running.Count(static routine => routine.IsRunning);

    public void Stop() => _stopped = true;

    /// <summary>The first step is part of the caller's work, so a failure in it is the caller's too.</summary>
    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host);
        if (!host.IsAlive() || !host.Owner.InPlay)
        {
            Log.Warning($"{host} is not in play and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        routine._nesting.Push(steps);
        routine.Advance();
        // Listed only after its first step, so a routine that throws there is not resumed later.
        Running.Add(routine);
        return routine;
    }

    internal static void ResumeForFrame()
    {
        Resume(static routine => routine.IsDueThisFrame());
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void ResumeAfterPhysicsStep() =>
        Resume(static routine => routine._wait.Kind == WaitKind.PhysicsStep);

    internal static void ResumeAtEndOfFrame() => Resume(static routine => routine._wait.Kind == WaitKind.EndOfFrame);

    private static void Resume(Predicate<Routine> isDue)
    {
        // With the count taken beforehand, routines that a step starts are left for a later pass.
        // The sweep comes after this loop, so the indexes hold.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Routine routine = Running[i];
            try
            {
                if (routine.IsRunning && isDue(routine))
                    routine.Advance();
            }
            catch (Exception failure)
            {
                routine.Stop();
                Log.Exception(failure, routine._host);
            }
        }
    }

    /// <summary>
    /// A wait is not due in the frame it began, nor is that frame's length counted: at 0.02 a
    /// frame, Seconds(0.05) ends on the third frame after. End-of-frame and physics waits carry no
    /// condition, so here they come out false.
    /// </summary>
    private bool IsDueThisFrame() => _waitingSince != Clock.Frame && _wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.Seconds => (_waited += Clock.Delta) >= _wait.Length - Slack,
        WaitKind.RealSeconds => (_waited += Clock.RealDelta) >= _wait.Length - Slack,
        _ => ConditionHolds(),
    };

    private bool ConditionHolds() => _wait.Subject is Func<bool> condition && condition();

    private void Advance()
    {
        // Goes round while nothing has to wait: an ended inner iterator gives way to its outer one
        // within the same frame. IsRunning is asked each time, since a step may stop its own
        // routine.
        while (IsRunning && _nesting.TryPeek(out IEnumerator<Wait>? steps))
        {
            if (!steps.MoveNext())
            {
                _nesting.Pop();
                continue;
            }

            (_wait, _waitingSince, _waited) = (steps.Current, Clock.Frame, 0);
            if (_wait.Subject is IEnumerator<Wait> inner)
                _nesting.Push(inner);
            else if (!ConditionHolds())
                return;
        }

        Stop();
    }
}
