using EngineLog = Hangtime.Engine.Log;

namespace Base.Ads;

// The game stops behind a full-screen ad. Each format holds its own pause, and only what a format paused is resumed
// by it: a load that fails for one format while another is on screen, or a close, must never start a game that
// another ad, the pause panel or another screen holds.
public sealed partial class AdsManager
{
    private static int _pausingFormats;
    private static float _timeScaleBefore = 1;
    private static bool _soundPausedBefore;

    /// <summary>Whether the clock and the sound are stopped for an ad now.</summary>
    public static bool IsPausedByAd => _pausingFormats != 0;

    /// <summary>Queues the pause or the resume of the game around a full-screen ad of the given format.</summary>
    public static void PauseApp(bool pause, AdType format) => MainThreadDispatcher.Enqueue(() =>
    {
        EngineLog.Info("PauseApp " + pause);
        int bit = 1 << (int)format;
        if (pause == ((_pausingFormats & bit) != 0))
            return;

        bool wasPaused = _pausingFormats != 0;
        _pausingFormats ^= bit;
        if (pause)
        {
            if (wasPaused)
                return;

            (_timeScaleBefore, _soundPausedBefore) = (Clock.TimeScale, Mixer.Paused);
            (Mixer.Paused, Clock.TimeScale) = (true, 0);
            return;
        }

        if (_pausingFormats != 0)
            return;

        // A screen that changed the clock while the ad was up has the last word.
        if (Clock.TimeScale == 0)
            Clock.TimeScale = _timeScaleBefore;
        Mixer.Paused = _soundPausedBefore;
    });
}
