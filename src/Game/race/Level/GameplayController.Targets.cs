public sealed partial class GameplayController
{
    /// <summary>Below this speed a car counts as at rest.</summary>
    private const float RestSpeed = 5;

    /// <summary>
    /// Measured from the raised start in EndFlatCheck, so the ray reaches 5 below the car's
    /// position.
    /// </summary>
    private const float GroundProbe = 6;
    /// <summary>
    /// Written to the place goal's value on a loss; the car's own order is not set from it here.
    /// </summary>
    private const float GameOverPlace = 5;

    /// <summary>The race time given to a player's car that never reached the line.</summary>
    public const float GameOverTime = 1000;

    private static readonly List<RayHit> GroundHits = [];

    /// <summary>After the player's car runs out of teleports: a goal already met may still finish the level.</summary>
    public static void CheckResultFailed()
    {
        if (instance is not { mode: var data } level)
            return;

        // Only these two modes can still be won here; in the others the target stays null and the
        // level is lost.
        LevelTargetType? judged = data.mode switch
        {
            GameMode.Jump => LevelTargetType.JumpCrash,
            GameMode.Destroy => LevelTargetType.Destroy,
            _ => null,
        };
        LevelTarget? target = judged is { } kind ? data.targets.Find(each => each.target == kind) : null;
        // IsPass accepts the lowest rank, where IsCompleted wants the first threshold: with goals
        // of 30, 20 and 10, a count of 12 passes. With no player car the speed comparison is
        // false, so the level is lost.
        if (target is not null && PlayerController?.statistics.speed < RestSpeed && target.IsPass())
            level.GameCompleteCheck();
        else
            level.GameOver();
    }

    /// <summary>
    /// A verdict of 0 lets play go on. A verdict of 1 is not yet a win: GameCompleteCheck still
    /// turns it into a game over when the place or the time is too poor.
    /// </summary>
    public void GameResultUpdate(bool onlyWinLoss)
    {
        switch (mode.IsPass(onlyWinLoss))
        {
            case -1: GameOver(); break;
            case 1: GameCompleteCheck(); break;
        }
    }

    /// <summary>
    /// Asks for the first threshold, not just any rank. False when the level has no goal of this
    /// kind.
    /// </summary>
    public bool CompleteCheck(LevelTargetType targetType) =>
        mode.targets.Find(each => each.target == targetType)?.IsCompleted() ?? false;

    /// <summary>
    /// Overwrites the goal's live value with testValue and logs the stars it would earn, without
    /// ending the level.
    /// </summary>
    public void TestTarget(LevelTargetType targetType)
    {
        if (mode.targets.Find(each => each.target == targetType) is not { } target)
            return;

        target.UpdateTarget(testValue);
        Log.Info($"TestTarget {targetType}: {target.GetStar()}");
    }

    /// <summary>
    /// Needs the player's car, so InitLevel calls it after PlayerInit. A revive calls it again,
    /// after ClearListener has dropped the earlier listeners.
    /// </summary>
    public void RegisterTargetListener(ModeData data)
    {
        Log.Info("RegisterTargetListener");
        if (PlayerController is not { } car)
            return;

        foreach (LevelTarget target in data.targets)
        {
            switch (target.target)
            {
                case LevelTargetType.CompleteTrack: CompleteTrackRegister(car, target); break;
                case LevelTargetType.RaceOrder: RaceOrderRegister(car, target); break;
                case LevelTargetType.Time: TimeTrackRegister(car, data); break;
                case LevelTargetType.Destroy: DestroyModeRegister(car, target); break;
                case LevelTargetType.JumpCrash: JumpCrashRegister(car, target); break;
            }
        }
    }

    /// <summary>
    /// Only a lap goal marked isSummary asks for a verdict. In a two-lap Pvp race, lap 1 leaves it
    /// undecided and lap 2 meets the goal and ends the race.
    /// </summary>
    private void CompleteTrackRegister(PlayerControllerBase car, LevelTarget target) =>
        car.statistics.RegisterListener((int)PlayerStatisticsId.LAP, lap =>
        {
            if (!InPlay)
                return;

            target.UpdateTarget(lap);
            if (target.isSummary)
                GameResultUpdate(false);
        });

    /// <summary>
    /// A rank goal made from missions stays optional, so a change of place is only recorded and the
    /// lap goal decides. A mandatory one, as in AddSampleTarget, asks for a verdict at each change.
    /// </summary>
    private void RaceOrderRegister(PlayerControllerBase car, LevelTarget target) =>
        car.statistics.RegisterListener((int)PlayerStatisticsId.ORDER, order =>
        {
            if (!InPlay)
                return;

            target.UpdateTarget(order);
            if (!target.optional)
                GameResultUpdate(false);
        });

    /// <summary>The time that counts is the one at the last lap, once the car has come to rest on the finish.</summary>
    private void TimeTrackRegister(PlayerControllerBase car, ModeData data)
    {
        PlayerStatistics statistics = car.statistics;
        LevelTarget? lapTarget = data.targets.Find(each => each.target == LevelTargetType.CompleteTrack);
        // Shared by both listeners below: each counted lap overwrites it, and the speed listener
        // reads it once the car rests.
        float recordTime = 0;
        statistics.RegisterValue((int)PlayerStatisticsId.LAP, 0);
        statistics.RegisterListener((int)PlayerStatisticsId.LAP, lap =>
        {
            if (!InPlay || lapTarget is null)
                return;

            lapTarget.UpdateTarget(lap);
            recordTime = statistics.raceTime;
        });
        statistics.RegisterListener((int)PlayerStatisticsId.SPEED, speed =>
        {
            // The ray cast comes last, so it runs only for a slow car with its laps done. A
            // missing lap goal also stops here.
            if (!InPlay || speed >= RestSpeed || lapTarget?.IsCompleted() != true || !EndFlatCheck(car))
                return;

            // Must come before GameCompleteCheck, which compares raceTime with the time to beat.
            // If the last lap ends at 58 and the car rests at 61, a limit of 60 is still met.
            statistics.raceTime = recordTime;
            GameCompleteCheck();
        });
    }

    /// <summary>
    /// The box count is only recorded; the verdict waits until a prop has armed StopResultCheck and
    /// the car has come to rest.
    /// </summary>
    private void DestroyModeRegister(PlayerControllerBase car, LevelTarget target)
    {
        car.statistics.RegisterValue((int)PlayerStatisticsId.BOXCOUNT, 0);
        car.statistics.RegisterListener((int)PlayerStatisticsId.BOXCOUNT, count =>
        {
            if (InPlay)
                target.UpdateTarget(count);
        });
        car.statistics.RegisterListener((int)PlayerStatisticsId.SPEED, speed =>
        {
            if (!InPlay || speed >= RestSpeed || !StopResultCheck)
                return;

            // Disarmed before judging, so that further slow updates do not judge the same stop
            // again. A count below the first threshold sends the car back for another try, even if
            // it already earns a lower rank.
            StopResultCheck = false;
            if (target.IsCompleted())
                GameCompleteCheck();
            else
                car.CheckAndTeleport(0, false);
        });
    }

    private void JumpCrashRegister(PlayerControllerBase car, LevelTarget target)
    {
        // Posts the first threshold as the score to reach; a goal without thresholds posts
        // nothing.
        if (target.values is [float goal, ..])
            car.statistics.PostValue((int)PlayerStatisticsId.MISSIONTARGET, goal, true);
        car.statistics.RegisterValue((int)PlayerStatisticsId.MISSIONVALUE, 0);
        car.statistics.RegisterListener((int)PlayerStatisticsId.MISSIONVALUE, score =>
        {
            if (InPlay)
                target.UpdateTarget(score);
        });
        car.statistics.RegisterListener((int)PlayerStatisticsId.SPEED, speed =>
        {
            if (!InPlay || !StopResultCheck)
                return;

            // Comes before the speed test, so that an armed car is braked while still moving. Once
            // it rests, the level ends without asking the goal about the score.
            car.SetQuickStop(true);
            if (speed >= RestSpeed)
                return;

            StopResultCheck = false;
            GameCompleteCheck();
        });
    }

    /// <summary>Whether the car stands on ground tagged as the finish.</summary>
    private bool EndFlatCheck(PlayerControllerBase car)
    {
        // Starts above the car's position, so that ground level with it still lies ahead of the
        // ray.
        Vector3 from = (car.carTranform ?? car.Transform).Position + Vector3.Up;
        PhysicsWorld.CastThrough(new Ray(from, -Vector3.Up), GroundProbe, groundLayer, GroundHits, triggers: true);
        foreach (RayHit hit in GroundHits)
        {
            // Looks through the hits until one matches, since the finish may lie beneath another
            // collider. The tag must be on the collider's own owner.
            if (hit.Collider.Owner.Tag == completeTag)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Gives goals their losing values before GameOver asks for the result. KeepForRevive must have
    /// run first, or a revive would restore these values instead of the real ones.
    /// </summary>
    private void UpdateTargetsGameover(bool crossedLine)
    {
        if (PlayerController is not { } car)
            return;

        foreach (LevelTarget target in mode.targets)
        {
            switch (target.target)
            {
                case LevelTargetType.RaceOrder:
                    racingManager?.UpdateTargetsGameover(false);
                    target.curentValue = GameOverPlace;
                    break;
                case LevelTargetType.Time:
                    // A car home at 95 against a limit of 90 keeps 95 as its race time, while the
                    // goal still gets GameOverTime and so misses any threshold below 1000.
                    if (!crossedLine)
                        car.statistics.raceTime = GameOverTime;
                    target.curentValue = GameOverTime;
                    racingManager?.UpdateTargetsGameover(false);
                    break;
                case LevelTargetType.Destroy:
                    car.statistics.PostValue((int)PlayerStatisticsId.BOXCOUNT, 0, false);
                    target.curentValue = 0;
                    break;
            }

            // Recomputes the rank from the value just written. Lap and jump goals have no case
            // above, so they are ranked on the value they already had.
            target.UpdateTarget();
        }
    }
}
