namespace Hangtime.Engine.Maths;

/// <summary>An authored value that may vary: written as one number, or as <c>(min, max)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Rng rng) => rng.Between(Min, Max);
}
