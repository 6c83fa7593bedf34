/*
 * Builds tweens that read and write one property of a transform, and ties them to it through Of,
 * so that FinishAll and StopAll find them by that transform. The starting value is read when the
 * tween begins, not when it is made.
 */
namespace Hangtime.Engine.Timing;

/// <summary>Tweens that belong to the transform they move.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween GlideTo(Vector3 position, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, position, duration).Of(transform);

        public Tween GlideLocallyTo(Vector3 position, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, position, duration)
                .Of(transform);

        public Tween ScaleTo(float scale, float duration) => transform.ScaleTo(new Vector3(scale), duration);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, scale, duration).Of(transform);
    }
}
