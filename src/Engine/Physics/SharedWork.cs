using System.Runtime.ExceptionServices;

namespace Hangtime.Engine.Physics;

/// <summary>
/// Threads that take a share of the parts of a step that fall into pieces independent of each other, such as each
/// car's wheels. A piece is worked out whole by whichever thread takes it, and its sums are the same on any thread, so
/// a race comes out the same however many threads help, or none. Between bursts the threads wait awake for a moment,
/// since the next burst may follow soon, and then sleep.
/// </summary>
internal static class SharedWork
{
    // Waking a sleeping thread costs a good part of a step. The next burst comes soon within a step, and in a race
    // without a window the next step follows a fifth of a millisecond later, where in a window it waits for the frame
    // to be drawn, and a worker kept awake would take a core from the drawing. So a worker waits awake briefly, and
    // for longer, under a millisecond, only once bursts have kept coming while it waited.
    private const int BriefTurns = 300;
    private const int LongTurns = 3000;
    private const int CaughtInARow = 8;
    private const int SpinsATurn = 20;

    // A waiting worker offers its core now and then: with cores to spare the offer comes straight back, and on a busy
    // machine the core goes to a thread with work, such as the game's own, instead of to the waiting.
    private const int TurnsBetweenOffers = 8;

    // Each car's state and the road around it move to the working thread's core and back: beyond a few workers that
    // costs as much as it saves.
    private static readonly int Workers = Math.Min(Environment.ProcessorCount - 1, 3);

    private static readonly object Gate = new();
    private static Thread[]? _workers;
    private static Action<int>? _work;
    private static Exception? _failure;

    // The burst in the high half and the next piece to take in the low, changed together, so that a worker still
    // leaving one burst can never take a piece of the next as one of its own.
    private static long _claim;
    private static int _count;
    private static int _done;
    private static int _sleeping;

    private static volatile bool _sharing;

    /// <summary>Whether threads are sharing a burst now: what they keep then must not be written.</summary>
    public static bool IsSharing => _sharing;

    /// <summary>Whether threads other than the caller's may help; off, every piece is worked out in turn.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Works out pieces 0 to one below the count, and returns once all are done.</summary>
    public static void Run(int count, Action<int> work)
    {
        if (!Enabled || count < 2 || Workers < 1)
        {
            for (int i = 0; i < count; i++)
                work(i);
            return;
        }

        Start();
        _sharing = true;

        // The last burst is closed first: a worker that read its count but not yet its claim takes nothing.
        int burst = Burst();
        Interlocked.Exchange(ref _claim, ((long)burst << 32) | int.MaxValue);
        (_work, _count, _done, _failure) = (work, count, 0, null);
        Interlocked.Exchange(ref _claim, (long)++burst << 32);
        lock (Gate)
        {
            if (_sleeping > 0)
                Monitor.PulseAll(Gate);
        }

        Share(burst);
        var spin = default(SpinWait);
        while (Volatile.Read(ref _done) < count)
            spin.SpinOnce(sleep1Threshold: -1);
        _sharing = false;
        _work = null;

        if (_failure is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    private static void Start()
    {
        if (_workers is not null)
            return;

        _workers = new Thread[Workers];
        for (int i = 0; i < _workers.Length; i++)
        {
            _workers[i] = new Thread(Work) { IsBackground = true, Name = $"Physics worker {i + 1}" };
            _workers[i].Start();
        }
    }

    private static void Work()
    {
        int seen = (int)(Volatile.Read(ref _claim) >> 32), caught = 0;
        while (true)
        {
            int turns = caught >= CaughtInARow ? LongTurns : BriefTurns;
            for (int turn = 0; turn < turns && Burst() == seen; turn++)
            {
                if (turn % TurnsBetweenOffers == TurnsBetweenOffers - 1)
                    Thread.Yield();
                else
                    Thread.SpinWait(SpinsATurn);
            }

            caught = Burst() == seen ? 0 : caught + 1;
            if (caught == 0)
            {
                lock (Gate)
                {
                    _sleeping++;
                    while (Burst() == seen)
                        Monitor.Wait(Gate);
                    _sleeping--;
                }
            }

            seen = Burst();
            Share(seen);
        }
    }

    private static int Burst() => (int)(Volatile.Read(ref _claim) >> 32);

    private static void Share(int burst)
    {
        while (true)
        {
            long claim = Volatile.Read(ref _claim);
            int piece = (int)claim;
            if ((int)(claim >> 32) != burst || piece >= Volatile.Read(ref _count))
                return;
            if (Interlocked.CompareExchange(ref _claim, claim + 1, claim) != claim)
                continue;

            try
            {
                _work!(piece);
            }
            catch (Exception failure)
            {
                Interlocked.CompareExchange(ref _failure, failure, null);
            }

            Interlocked.Increment(ref _done);
        }
    }
}
