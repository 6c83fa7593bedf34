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

    private void UpdateStatistis()
    {
        if (carController is not { } car)
            return;

        bool playing = GameStateManager.CurrentState == GameState.Play;
        float delta = Clock.Delta;
        statistics.speed = car.speed;
        if (!teleportProcess && !_lapCompleted && pointController is { } tracker)
            statistics.lap = tracker.lapCount;
        if (playing && isRun)
            statistics.raceTime += delta;
        if (pointController is { } path)
            statistics.distance = path.currentDistance;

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
