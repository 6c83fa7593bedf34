namespace Hangtime.Providers;

/// <summary>Makes a stand-in answer as a real service would: never in the frame of the question.</summary>
internal static class Later
{
    /// <param name="seconds">Of real time, on top of the frame.</param>
    public static void Run(Action answer, float seconds = 0) =>
        Tween.Delay(0, () => Tween.Delay(seconds, answer).InRealTime()).InRealTime();
}
