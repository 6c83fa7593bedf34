namespace Hangtime.Content.Tracks;

/// <summary>
/// A point of the racing line: where it is, which way is up and ahead, how far a car may stray to either side, and
/// the speed in km/h to keep to there, 0 where a car may go flat out. Over a gap it hangs in the air.
/// </summary>
public readonly record struct PathSample(
    float Distance,
    Vector3 Position,
    Vector3 Up,
    Vector3 Direction,
    float LeftWidth,
    float RightWidth,
    float SpeedLimit,
    bool OverGap);
