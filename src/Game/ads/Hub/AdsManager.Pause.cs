using EngineLog = Hangtime.Engine.Log;
namespace Base.Ads;

// The game's pause around a full-screen ad. Only the format whose show paused the game may resume it, and the
// resume gives back the time scale and sound that were there before, so a failed load elsewhere, or an ad shown
// over the pause panel, leaves the game as it found it.
public sealed partial class AdsManager
{
    private static AdType? pausedBy;
    private static float timeScaleBefore = 1;
    private static bool soundPausedBefore;

    /// <summary>True while a full-screen ad holds the game paused.</summary>
    public static bool IsPausedByAd => pausedBy is not null;

    public static void PauseApp(bool pause) => PauseApp(pause, null);

    /// <param name="by">The format whose show pauses or resumes; null for any.</param>
    public static void PauseApp(bool pause, AdType? by) =>
        MainThreadDispatcher.Enqueue(() => ApplyPause(pause, by));

    private static void ApplyPause(bool pause, AdType? by)
    {
        if (pause)
        {
            EngineLog.Info("PauseApp True");
            if (pausedBy is null)
                (timeScaleBefore, soundPausedBefore) = (Clock.TimeScale, Mixer.Paused);
            pausedBy = by ?? AdType.Inter;
            Mixer.Paused = true;
            Clock.TimeScale = 0;
            return;
        }

        if (pausedBy is null || (by is not null && by != pausedBy))
            return;

        EngineLog.Info("PauseApp False");
        pausedBy = null;
        Clock.TimeScale = timeScaleBefore;
        Mixer.Paused = soundPausedBefore;
    }
}
