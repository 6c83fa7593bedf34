namespace Hangtime.Engine.Audio;

/// <summary>
/// Keeps the mix under full scale without bending its wave. It holds each block back until it has seen the next, so the
/// gain is already down when a peak arrives.
/// </summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;

    // Slow next to the lowest notes, or the gain would ride their waves and distort them.
    private static readonly float Recovery = Scalar.Approach(5, (float)Mixdown.BlockLength / Sound.SampleRate);

    private readonly Vector2[] _held = new Vector2[Mixdown.BlockLength];
    private float _heldAllows = 1;
    private float _gain = 1;

    /// <summary>Takes a block and leaves the one before it in its place.</summary>
    public void Apply(Span<Vector2> block)
    {
        var peaks = new Vector2(Ceiling);
        foreach (Vector2 sample in block)
            peaks = Vector2.Max(peaks, Vector2.Abs(sample));

        float allows = Ceiling / MathF.Max(peaks.X, peaks.Y);
        float next = MathF.Min(_gain + (1 - _gain) * Recovery, MathF.Min(allows, _heldAllows));
        for (int i = 0; i < block.Length; i++)
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, next, (i + 1f) / block.Length), block[i]);
        (_gain, _heldAllows) = (next, allows);
    }
}
