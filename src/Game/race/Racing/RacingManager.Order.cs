public partial class RacingManager
{
    private static readonly Comparison<PlayerStatistics> ByDistance = SortByDistance, ByTime = SortByTime;

    // A stable insertion sort: finished racers all sit at the distance cap, and must keep the places that they had.
    private static void SortStably(List<PlayerStatistics> racers, Comparison<PlayerStatistics> comparison)
    {
        // List.Sort promises no order for equal items, hence the hand-written sort. Only a
        // strictly greater racer is shifted, so equal ones never pass each other.
        for (int i = 1; i < racers.Count; i++)
        {
            PlayerStatistics moving = racers[i];
            int j = i - 1;
            for (; j >= 0 && comparison(racers[j], moving) > 0; j--)
                racers[j + 1] = racers[j];
            racers[j + 1] = moving;
        }
    }

    /// <summary>
    /// The arguments are swapped to put the greatest distance first; SortByTime keeps them
    /// straight, for the shortest time first.
    /// </summary>
    public static int SortByDistance(PlayerStatistics a, PlayerStatistics b) => b.distance.CompareTo(a.distance);

    public static int SortByTime(PlayerStatistics a, PlayerStatistics b) => a.raceTime.CompareTo(b.raceTime);

    public void UpdatePositonsOrder(bool sortByDst)
    {
        SortStably(vehicleStatistics, sortByDst ? ByDistance : ByTime);
        isOrderChanged = false;
        for (int i = 0; i < vehiclesCount && i < vehicleStatistics.Count; i++)
        {
            // Places count from 0. The event is raised after the loop, once at most, when the
            // places have all been written.
            if (vehicleStatistics[i].order == i)
                continue;

            vehicleStatistics[i].order = i;
            isOrderChanged = true;
        }

        if (isOrderChanged)
            OnOrderChanged?.Invoke(vehicleStatistics);
    }

    /// <summary>The final order: finishers by time, then the rest by how far they got, with the time they still needed.</summary>
    public void UpdateTargetsGamecompled(GameMode mode)
    {
        // One speed serves all the unfinished, so whoever is further behind gets more time added.
        float speed = Rng.Game.Whole(30, 80);
        bool lapsForced = mode is GameMode.Jump or GameMode.Stunt or GameMode.Megaramp;
        List<PlayerStatistics> finished = [], unfinished = [];
        PlayerStatistics? reference = null;
        foreach (PlayerStatistics racer in vehicleStatistics)
        {
            // In these modes everyone counts as a finisher, and time alone decides.
            if (lapsForced)
                racer.lap = racer.stoplap;
            if (racer.lap < racer.stoplap)
            {
                unfinished.Add(racer);
            }
            else
            {
                finished.Add(racer);
                // Ends as the last finisher in list order, before the sorting; its distance stands
                // for the full course.
                reference = racer;
            }
        }

        reference ??= vehicleStatistics.Count > 0 ? vehicleStatistics[0] : null;
        SortStably(finished, ByTime);
        SortStably(unfinished, ByDistance);
        // With the reference at 3000, a racer at 2600 and a speed of 40, 400 / 40 adds 10 to its
        // time.
        foreach (PlayerStatistics racer in unfinished)
            racer.raceTime += ((reference?.distance ?? 0) - racer.distance) / speed;

        // The same list is refilled, so whoever holds it sees the final order.
        vehicleStatistics.Clear();
        vehicleStatistics.AddRange(finished);
        vehicleStatistics.AddRange(unfinished);
    }
}
