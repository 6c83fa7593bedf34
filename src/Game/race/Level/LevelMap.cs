/// <summary>The authored layout of a level: its checkpoints and its path.</summary>
public sealed class LevelMap : Component
{
    public List<Transform> checkPoints = [];
    public WayPointContainer? waypoints;

    public WayPointContainer? wayPointContainer => waypoints;
}
