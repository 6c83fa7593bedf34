namespace Hangtime.Content.Tracks;

/// <summary>
/// One flight of the camera before the start: a smooth path through the points at a speed in metres a second, looking
/// along the way unless it is told to look at a point.
/// </summary>
public sealed record FlyOverLeg(IReadOnlyList<Vector3> Points, float Speed, Vector3? LookAt = null);
