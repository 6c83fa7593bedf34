namespace Hangtime.Playtest.Soaking;

/// <summary>
/// Judges managed memory by its trend over the tallies, not by one of them: a collection that lands in the middle of a
/// cache's refill makes one tally high, and the next one is low again, while a leak raises every tally after it. The
/// trend is the median of the slopes between every two tallies, which one odd tally cannot move much.
/// </summary>
internal sealed class MemoryTrend
{
    /// <summary>Below this many tallies there is no trend to speak of.</summary>
    private const int FewestTallies = 3;

    private readonly List<(int Level, long KiB)> _tallies = [];

    public void Add(int level, long kib) => _tallies.Add((level, kib));

    /// <returns>What the trend says grew since the first tally, or null while it is within the give.</returns>
    public string? Grown()
    {
        if (_tallies.Count < FewestTallies)
            return null;

        List<double> slopes = [];
        for (int i = 0; i < _tallies.Count; i++)
        {
            for (int j = i + 1; j < _tallies.Count; j++)
                slopes.Add((double)(_tallies[j].KiB - _tallies[i].KiB) / (_tallies[j].Level - _tallies[i].Level));
        }

        slopes.Sort();
        double slope = slopes.Count % 2 == 1 ? slopes[slopes.Count / 2] : (slopes[slopes.Count / 2 - 1] + slopes[slopes.Count / 2]) / 2;
        (int firstLevel, long firstKiB) = _tallies[0];
        double rise = slope * (_tallies[^1].Level - firstLevel);

        // Caches that fill once may take a tenth more and two mebibytes, but not a level's worth for every level.
        return rise > firstKiB * 0.1 + 2048
            ? $"managed memory rises {slope:F0} KiB a level: {firstKiB} KiB at level {firstLevel} -> {_tallies[^1].KiB} KiB"
            : null;
    }
}
