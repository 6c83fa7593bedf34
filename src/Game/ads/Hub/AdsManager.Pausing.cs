using EngineLog = Hangtime.Engine.Log;

namespace Base.Ads;

// The game stops behind a full-screen ad. Only what an ad paused is resumed: a failed load or a close must never
// start a game that the pause panel or another screen holds.
public sealed partial class AdsManager
{
    private static bool _pausedByAd;
    private static float _timeScaleBefore = 1;
    private static bool _soundPausedBefore;

    /// <summary>Whether the clock and the sound are stopped for an ad now.</summary>
    public static bool IsPausedByAd => _pausedByAd;

    /// <summary>Queues the pause or the resume of the game around a full-screen ad.</summary>
    public static void PauseApp(bool pause) => MainThreadDispatcher.Enqueue(() =>
    {
        EngineLog.Info("PauseApp " + pause);
        if (pause == _pausedByAd)
            return;

        _pausedByAd = pause;
        if (pause)
        {
            (_timeScaleBefore, _soundPausedBefore) = (Clock.TimeScale, Mixer.Paused);
            (Mixer.Paused, Clock.TimeScale) = (true, 0);
            return;
        }

        // A screen that changed the clock while the ad was up has the last word.
        if (Clock.TimeScale == 0)
            Clock.TimeScale = _timeScaleBefore;
        Mixer.Paused = _soundPausedBefore;
    });
}
