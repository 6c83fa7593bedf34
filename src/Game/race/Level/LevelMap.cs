/// <summary>A level's layout: its start grid and the rules that every car starts with.</summary>
public class LevelMap : Component
{
    public List<Transform> startPositions = [];

    /// <summary>The control word of every car at the start.</summary>
    public int startCarControl;

    public bool teleportCheckPoint;

    /// <summary>Takes a place off the grid. A car alone starts in the middle of the front row.</summary>
    public Vector3 GetStartPosition(out Quaternion rotation, int remodeCarCount, bool isPlayer)
    {
        Transform first = startPositions[0];
        if (isPlayer && remodeCarCount == 1 && startPositions.Count >= 2)
        {
            rotation = first.Rotation;
            return (first.Position + startPositions[1].Position) / 2;
        }

        int count = Math.Min(remodeCarCount, startPositions.Count);
        Transform chosen = isPlayer && count > 3 ? startPositions[3] : first;
        startPositions.Remove(chosen);
        rotation = chosen.Rotation;
        return chosen.Position;
    }
}
