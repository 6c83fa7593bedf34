using System.Diagnostics;

namespace Hangtime.Desktop;

/// <summary>Measures frames, and spaces them evenly under a limit.</summary>
internal sealed class FramePacer
{
    // A sleep can overrun by about this much, so the last stretch is spent yielding.
    private const double SleepMargin = 0.002;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastFrame;
    private double _due;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <returns>The seconds since the previous frame began.</returns>
    public float WaitForNextFrame(int limit)
    {
        while (Now < _due)
            Thread.Sleep(_due - Now > SleepMargin ? 1 : 0);

        // A late frame may be made up for by the next one, but no further: that would be a burst of fast frames.
        double now = Now, seconds = now - _lastFrame;
        _due = limit > 0 ? Math.Max(_due + 1.0 / limit, now) : now;
        _lastFrame = now;
        return (float)seconds;
    }
}
