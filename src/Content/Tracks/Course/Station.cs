namespace Hangtime.Content.Tracks;

/// <summary>What the road surface is made of at a station: it tells ramps apart from the rest.</summary>
public enum Deck
{
    Road,
    Ramp,
    Air,
}

/// <summary>
/// One cross-section of the track, a couple of metres from the next. The centre lies on the surface; right and up
/// are banked with it.
/// </summary>
public readonly record struct Station(
    float Distance, Vector3 Centre, Vector3 Forward, Vector3 Right, Vector3 Up, float HalfWidth, Deck Deck)
{
    public bool IsSolid => Deck != Deck.Air;

    public Vector3 Across(float offset) => Centre + Right * offset;

    public Quaternion Rotation => Quaternion.Facing(Forward, Up);
}
