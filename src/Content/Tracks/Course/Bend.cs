namespace Hangtime.Content.Tracks;

/// <summary>
/// A turn of the track between two path distances. A positive angle turns right. An open bend has no rail on its
/// outside, so a car that is not steered round it goes over the edge.
/// </summary>
public readonly record struct Bend(float Start, float End, float Angle, float Radius, float Bank, bool Open = false)
{
    /// <summary>The side of the road on the outside of the bend: 1 is right, -1 left.</summary>
    public int Outside => Angle > 0 ? -1 : 1;

    public bool Holds(float distance) => distance >= Start && distance <= End;

    /// <summary>About the fastest a car takes it without sliding wide, in km/h.</summary>
    public float SafeSpeed => 3.6f * MathF.Sqrt(8 * Radius) * (1 + MathF.Abs(Bank) / 40);

    /// <summary>The speed to take it at, in km/h: an open bend keeps a margin, as no rail catches a car run wide.</summary>
    public float Speed => Open ? SafeSpeed * OpenMargin : SafeSpeed;

    private const float OpenMargin = 0.8f;
}
