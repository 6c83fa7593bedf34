/*
 * Makes tweens out of a getter, a setter and an end value. The public To overloads differ only in
 * how they blend, and all lead to the private one, which wraps the setter in Over.
 */
namespace Hangtime.Engine.Timing;

// The To forms read their first value when the tween begins, after any delay.
public sealed partial class Tween
{
    /// <summary>
    /// Has no value to apply; the action runs as the tween's end callback, so Stop cancels it and
    /// Finish runs it early.
    /// </summary>
    public static Tween Delay(float seconds, Action action) => new Tween(seconds, null).Then(action);

    /// <summary>Hands the eased progress, from 0 to 1, to a callback.</summary>
    public static Tween Over(float duration, Action<float> apply) => new(duration, apply);

    public static Tween Between(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        To(get, set, end, duration, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(get, set, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(get, set, end, duration, Vector3.Lerp);

    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        To(get, set, end, duration, Quaternion.Slerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(get, set, end, duration, Color.Lerp);

    private static Tween To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
        where T : struct
    {
        // Filled once by WhenBegun, before the first blend, so repeated passes all set out from
        // the same value.
        T start = default;
        // At exactly 1 the end value itself is set, free of any rounding in the blend.
        return Over(duration, progress => set(progress == 1 ? end : blend(start, end, progress)))
            .WhenBegun(() => start = get());
    }
}
