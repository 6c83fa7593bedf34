namespace Hangtime.Content.Tracks;

/// <summary>The laid-out centre line of a track, station by station, and where its features fall along it.</summary>
public sealed class Course
{
    private const float Cell = 64;

    private readonly Dictionary<(int, int), List<int>> _near = [];

    internal Course(
        List<Station> stations, List<Bend> bends, List<(float From, float To)> gaps, List<float> checkpoints,
        float finish)
    {
        (Stations, Bends, Gaps, Checkpoints, FinishDistance) = (stations, bends, gaps, checkpoints, finish);
        for (int i = 0; i < stations.Count; i++)
        {
            (int, int) cell = CellOf(stations[i].Centre);
            (_near.TryGetValue(cell, out var list) ? list : _near[cell] = []).Add(i);
        }
    }

    public IReadOnlyList<Station> Stations { get; }

    public IReadOnlyList<Bend> Bends { get; }

    /// <summary>Where the road is missing and a car must fly, from the lip to the landing.</summary>
    public IReadOnlyList<(float From, float To)> Gaps { get; }

    public IReadOnlyList<float> Checkpoints { get; }

    public float FinishDistance { get; }

    public float Length => Stations[^1].Distance;

    public Bounds Bounds => Stations.Aggregate(Bounds.Empty, (bounds, station) => bounds.Including(station.Centre));

    /// <summary>The station at or just before a path distance.</summary>
    public Station At(float distance) => Stations[IndexAt(distance)];

    public int IndexAt(float distance)
    {
        int low = 0, high = Stations.Count - 1;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            (low, high) = Stations[middle].Distance <= distance ? (middle, high) : (low, middle - 1);
        }

        return low;
    }

    /// <summary>
    /// How far a point lies, on the ground plan, outside the road's edge; negative inside. Farther than a few hundred
    /// metres counts as far away.
    /// </summary>
    public float Clearance(Vector3 point)
    {
        float best = float.MaxValue;
        (int x, int z) = CellOf(point);
        for (int i = -4; i <= 4; i++)
        {
            for (int j = -4; j <= 4; j++)
            {
                if (!_near.TryGetValue((x + i, z + j), out var list))
                    continue;
                foreach (int index in list)
                {
                    Station station = Stations[index];
                    best = MathF.Min(best, Vector2.Distance(station.Centre.XZ, point.XZ) - station.HalfWidth);
                }
            }
        }

        return best;
    }

    private static (int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
}
