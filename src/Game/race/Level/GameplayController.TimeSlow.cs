public sealed partial class GameplayController
{
    private Tween? _timeSlow;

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

        // On real time, or a slow motion down to a standstill would never end.
        level._timeSlow = Tween.Over(
                duration, progress => Clock.TimeScale = minTimeScale + ((1 - minTimeScale) * timeCurve.At(progress)))
            .Eased(Ease.Linear)
            .InRealTime()
            .Of(level)
            .Then(() =>
            {
                (DoTimeScale, level._timeSlow) = (false, null);
                OnDone?.Invoke();
            });
    }

    public static void DoTimeSlow(float minTimeScale, float duration)
    {
        if (instance is { } level)
            DoTimeSlow(level.defaultTimeScaleCurve, minTimeScale, duration, static () => Clock.TimeScale = 1);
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
