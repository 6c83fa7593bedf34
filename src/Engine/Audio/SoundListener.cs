namespace Hangtime.Engine.Audio;

/// <summary>
/// Where positioned sounds are heard from. Of several, the last enabled listens; with none, every sound is heard as if
/// close by.
/// </summary>
public sealed class SoundListener : Component
{
    // Short of 1, so that the far ear always gets something: a sound in one ear alone is tiring in headphones.
    private const float Width = 0.85f;

    private static readonly List<SoundListener> Listening = [];

    internal static SoundListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    /// <summary>Left and right gains of constant power. A shorter direction is nearer the middle.</summary>
    internal Vector2 Pan(Vector3 direction)
    {
        float side = Vector3.Dot(direction, Transform.Right) * Width;
        return Vector2.SquareRoot(new Vector2(1 - side, 1 + side));
    }

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
