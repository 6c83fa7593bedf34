/*
 * Sets or animates the scale of a layout rectangle through its transform. Each tween passes
 * through the private ScaleTo, which ties it to the rectangle, then gets its easing and its
 * optional final action.
 */
namespace Base;

// The tweens run on game time, and leave earlier ones running.
public static partial class TransformExtend
{
    extension(LayoutRect rect)
    {
        public void SetLocalScale(float scale) => rect.Transform.SetScale(scale);

        public void SetLocalScale(Vector3 scale) => rect.Transform.SetScale(scale);

        // The goal is a whole vector, with Y and Z as they are at the call. From (1, 1, 1), X to 2
        // heads for (2, 1, 1).
        public Tween DOLocalScaleX(
            float endvalue, float duration, Action? actionOnDone = null, Ease ease = Ease.InCubic) =>
            ScaleTo(rect, rect.Transform.LocalScale with { X = endvalue }, duration).Eased(ease).Then(actionOnDone);

        public Tween DOLocalScaleY(
            float endvalue, float duration, Action? actionOnDone = null, Ease ease = Ease.InCubic) =>
            ScaleTo(rect, rect.Transform.LocalScale with { Y = endvalue }, duration).Eased(ease).Then(actionOnDone);

        // Z keeps its value, unlike in SetLocalScale with one number.
        public Tween DOLocalScale(
            float endvalue, float duration, Action? actionOnDone = null, Ease ease = Ease.InCubic) =>
            ScaleTo(rect, rect.Transform.LocalScale with { X = endvalue, Y = endvalue }, duration)
                .Eased(ease).Then(actionOnDone);
    }

    private static Tween ScaleTo(LayoutRect rect, Vector3 scale, float duration) =>
        rect.Transform.ScaleTo(scale, duration).Of(rect);
}
