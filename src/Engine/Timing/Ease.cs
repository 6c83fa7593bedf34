/*
 * Turns the fraction of time passed into the fraction of motion done. Out curves are the In curve
 * run from the far end, and InOut curves join half of each.
 */
namespace Hangtime.Engine.Timing;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InOutCircular,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>How far the motion has come when a fraction of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => BothWays(t, Ease.InQuad.At(FromNearerEnd(t))),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => BothWays(t, Ease.InCubic.At(FromNearerEnd(t))),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InOutCircular => BothWays(t, 1 - MathF.Sqrt(1 - Ease.InQuad.At(FromNearerEnd(t)))),
        Ease.InBack => t * t * (t + 1.70158f * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };

    /// <summary>
    /// Climbs to 1 at the midpoint and falls back, so that BothWays can mirror the second half:
    /// InOutQuad at 0.75 gets 0.5, squares it to 0.25 and yields 1 - 0.125 = 0.875.
    /// </summary>
    private static float FromNearerEnd(float t) => 2 * MathF.Min(t, 1 - t);

    private static float BothWays(float t, float easedIn) => t < 0.5f ? easedIn / 2 : 1 - easedIn / 2;
}
