public sealed partial class GameplayController
{
    private Routine? _timeSlow;

    public static bool DoTimeScale { get; private set; }

    /// <summary>
    /// Runs an action after some real time, unless the level ends first: what follows a wreck belongs to its level.
    /// </summary>
    /// <returns>False, and nothing is run, when no level is under way.</returns>
    public static bool DelayInLevel(float realSeconds, Action action)
    {
        if (instance is not { } level)
            return false;

        Tween.Delay(realSeconds, action).InRealTime().Of(level);
        return true;
    }

    /// <summary>Slows the game to a share of its speed and eases it back over the duration, one at a time.</summary>
    public static void DoTimeSlow(Curve timeCurve, float minTimeScale, float duration, Action? OnDone)
    {
        if (DoTimeScale || instance is not { } level)
            return;

        DoTimeScale = true;
        level._timeSlow = level.Run(level.EaseTimeBack(timeCurve, minTimeScale, duration, OnDone));
    }

    public static void DoTimeSlow(float minTimeScale, float duration)
    {
        if (instance is { } level)
            DoTimeSlow(level.defaultTimeScaleCurve, minTimeScale, duration, static () => Clock.TimeScale = 1);
    }

    // On game time, so that the slowest part lasts longest. Only a standstill counts in real time, or a slow motion
    // down to a scale of 0 would never end. It waits while the pause panel or a full-screen ad holds the clock:
    // written through them, it would start the race again behind them.
    private IEnumerator<Wait> EaseTimeBack(Curve timeCurve, float minTimeScale, float duration, Action? onDone)
    {
        for (float slowed = 0; slowed < duration;)
        {
            if (!PausePanel.IsOpen && !Base.Ads.AdsManager.IsPausedByAd)
            {
                Clock.TimeScale = minTimeScale + ((1 - minTimeScale) * timeCurve.At(slowed / duration));
                slowed += Clock.TimeScale > 0 ? Clock.Delta : Clock.RealDelta;
            }

            yield return Wait.NextFrame;
        }

        Clock.TimeScale = minTimeScale + ((1 - minTimeScale) * timeCurve.At(1));
        (DoTimeScale, _timeSlow) = (false, null);
        onDone?.Invoke();
    }

    /// <summary>A slow motion belongs to its level, and must not slow the menu or the next level.</summary>
    private void EndTimeSlow()
    {
        if (_timeSlow is not null)
        {
            _timeSlow.Stop();
            (_timeSlow, DoTimeScale) = (null, false);
        }

        Clock.TimeScale = 1;
    }
}
