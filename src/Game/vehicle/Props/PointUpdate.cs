/// <summary>
/// Where a course crosses itself or a car is carried off its path, the car's place on the path is found again here.
/// </summary>
public sealed class PointUpdate : Component
{
    public void UpdatePathPoint(PlayerControllerBase? player) => player?.pointController?.UpdateClosestPoint();
}
