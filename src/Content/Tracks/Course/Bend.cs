namespace Hangtime.Content.Tracks;

/// <summary>A turn of the track between two path distances. A positive angle turns right.</summary>
public readonly record struct Bend(float Start, float End, float Angle, float Radius, float Bank)
{
    /// <summary>About the fastest a car takes it without sliding wide, in km/h.</summary>
    public float SafeSpeed => 3.6f * MathF.Sqrt(8 * Radius) * (1 + MathF.Abs(Bank) / 40);
}
