/// <summary>The root of a level's layout: its start grid, checkpoints, path, start controls and time limit.</summary>
public class LevelMap : Component
{
    private const float NoDirection = 0.00001f;

    public List<Transform> checkPoints = [];
    public WayPointContainer? waypoints;

    /// <summary>The start grid. Each car that takes a place removes it.</summary>
    public List<Transform> startPositions = [];

    /// <summary>Stands in the middle of the grid, for the cameras.</summary>
    public Transform? centerPosition;

    public float cameraTrackDistance = -1;

    /// <summary>The control word every car starts with; -1 gives full control.</summary>
    public int startCarControl = -1;

    /// <summary>Teleports go to the last checkpoint rather than to the nearest point of the path.</summary>
    public bool teleportCheckPoint;

    /// <summary>Seconds; 0 takes the configured limit, and a negative value means none.</summary>
    public float _timeOut;

    public WayPointContainer? wayPointContainer => waypoints;

    public float timeOut => _timeOut != 0 ? _timeOut : DataManager.GameConfig?.questTimeOut ?? 90;

    public void Init()
    {
        Vector3 sum = Vector3.Zero, facing = Vector3.Zero;
        int count = 0;
        foreach (Transform position in startPositions)
        {
            if (!position.Owner.InPlay)
                continue;

            (sum, facing, count) = (sum + position.Position, facing + position.Forward, count + 1);
        }

        if (count == 0 || centerPosition is null)
            return;

        centerPosition.Position = sum / count;
        if (facing.Length() >= NoDirection)
            centerPosition.Rotation = Quaternion.Facing(Vector3.Normalize(facing), Vector3.Up);
    }

    /// <summary>
    /// Takes a place on the grid. The player lines up among the others by the number of cars, and a car alone
    /// starts in the middle of the front row.
    /// </summary>
    /// <param name="remodeCarCount">The cars in the level, the player's included.</param>
    public (Vector3 Position, Quaternion Rotation) GetStartPosition(int remodeCarCount, bool isPlayer)
    {
        // A grid with no place left starts the car on the layout's own origin.
        if (startPositions.Count == 0)
            return (Transform.Position, Transform.Rotation);

        Transform chosen = startPositions[0];
        if (isPlayer)
        {
            int count = Math.Min(remodeCarCount, startPositions.Count);
            if (count == 1 && startPositions.Count >= 2)
                return ((startPositions[0].Position + startPositions[1].Position) / 2, startPositions[0].Rotation);
            if (count > 3)
                chosen = startPositions[3];
        }

        startPositions.Remove(chosen);
        return (chosen.Position, chosen.Rotation);
    }

    /// <inheritdoc cref="GetStartPosition(int, bool)"/>
    public Vector3 GetStartPosition(out Quaternion rotation, int remodeCarCount, bool isPlayer)
    {
        (Vector3 position, rotation) = GetStartPosition(remodeCarCount, isPlayer);
        return position;
    }
}
