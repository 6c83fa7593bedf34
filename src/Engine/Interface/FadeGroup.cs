namespace Hangtime.Engine.Interface;

/// <summary>One opacity, and one pair of switches, for an object and everything below it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Off disables every widget in the group.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>Off lets the pointer through, and keeps the focus out.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>A tween of <see cref="Alpha"/> that belongs to this group.</summary>
    public Tween FadeTo(float alpha, float duration) =>
        Tween.To(() => Alpha, value => Alpha = value, alpha, duration).Of(this);
}
