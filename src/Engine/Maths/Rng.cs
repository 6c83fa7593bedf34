namespace Hangtime.Engine.Maths;

/// <summary>
/// Seeded randomness (SplitMix64). Play draws from <see cref="Game"/>. Content builders and things that are only seen
/// or heard make their own, so that neither the order of loading nor the quality level can change a race.
/// </summary>
public sealed class Rng(long seed)
{
    private ulong _state = (ulong)seed;

    public static Rng Game { get; internal set; } = new(0);

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>
    /// From <paramref name="min"/> up to, but never, <paramref name="limit"/>; the former if no room.
    /// </summary>
    public int Whole(int min, int limit) =>
        limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public int Below(int limit) => Whole(0, limit);

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Below(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector3 Direction()
    {
        float height = Between(-1, 1), around = Between(0, MathF.Tau), radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * MathF.Cos(around), height, radius * MathF.Sin(around));
    }

    public Vector3 InBall() => Direction() * MathF.Cbrt(Fraction());

    private ulong Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
