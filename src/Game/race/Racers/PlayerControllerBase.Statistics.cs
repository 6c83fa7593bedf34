public partial class PlayerControllerBase
{
    private const int LowHp = 20;

    // Set by the finish, until the car is set up for another race.
    private bool _lapCompleted;

    /// <summary>For the finish: the lap becomes the stop lap, and no later refresh takes it back.</summary>
    public void CompleteLap()
    {
        _lapCompleted = true;
        statistics.lap = statistics.stoplap;
        UpdateStatistis();
    }

    /// <summary>
    /// Finished, or as far along the path as all its laps. A computer driver posts its last lap only once it has
    /// slowed down past the line, and its clock must not run on meanwhile, or a car that crossed the line later could
    /// rank ahead of it. The tracker's distance is the one that adds up over the laps: the statistics cap theirs at
    /// one length of the path, which a race of several laps reaches at the end of its first.
    /// </summary>
    private bool HasCrossedTheLine => statistics.lap >= statistics.stoplap
        || (statistics.maxDistance > 0 && pointController is { } tracker
            && tracker.currentDistance >= statistics.maxDistance * Math.Max(statistics.stoplap, 1));

    private void UpdateStatistis()
    {
        if (carController is not { } car)
            return;

        bool playing = GameStateManager.CurrentState == GameState.Play;
        float delta = Clock.Delta;
        statistics.speed = car.speed;
        if (!teleportProcess && !_lapCompleted && pointController is { } tracker)
            statistics.lap = tracker.lapCount;
        if (pointController is { } path)
            statistics.distance = path.currentDistance;
        if (playing && isRun && !HasCrossedTheLine)
            statistics.raceTime += delta;

        statistics.nitroMaxTime = car.maxNoS;
        statistics.nitroType = car.softActive ? 1 : 0;
        statistics.nitroTime = car.NoS;
        statistics.driffTime = car.driftingNow ? statistics.driffTime + delta : 0;
        statistics.driffDistance = statistics.driffTime * statistics.speed;
        statistics.airTime = !car.anyGrounded && playing ? statistics.airTime + delta : 0;
        statistics.airDistance = statistics.airTime * statistics.speed;
        statistics.NoState = car.isActiveNos ? 1 : 0;
        DrainLowHp(delta);
    }

    // A car that is all but wrecked does not limp on for long.
    private void DrainLowHp(float delta)
    {
        if (statistics.hp is <= 0 or >= LowHp || (timeReduceHP -= delta) > 0)
            return;

        timeReduceHP = 5;
        DoTakeDamage(damageOnReduceHP, 1, 3, -1);
    }
}
