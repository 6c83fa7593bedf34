public sealed partial class GameplayController
{
    /// <summary>Places 0 to 2 finish; any later place turns a finish into a game over.</summary>
    private const int LastFinishingOrder = 2;

    private const float ResultDelay = 3;

    public static void LevelFinish() => instance?.GameCompleteCheck();

    public static void LevelFailed() => instance?.GameOver();

    private void UpdateTimeOut()
    {
        if (!InPlay || PlayerController is not { } car)
            return;

        if (car.statistics.timeOut > 0)
        {
            car.statistics.timeOut -= Clock.Delta;
            return;
        }

        timeOutGameOver = false;
        LevelFailed();
    }

    /// <summary>A finish counts once: later calls, from the same frame or after, find the level already over.</summary>
    private void GameCompleteCheck()
    {
        if (!InPlay)
            return;

        PostMessage(ShowFlag);
        if (racingManager is not null)
        {
            racingManager.UpdateTargetsGamecompled(mode.mode);
            racingManager.isRun = false;
            racingManager.GetResult();
        }

        if (PlayerController?.statistics.order > LastFinishingOrder || IsOverTimeToBeat)
        {
            GameOver(crossedLine: true);
            return;
        }

        GameStateManager.WaitComplete();
        bool keepListeners = mode.mode == GameMode.Pvp;
        Tween.Delay(ResultDelay, () =>
        {
            if (!keepListeners)
                PlayerController?.statistics.ClearListener();
            GameStateManager.Complete();
        }).InRealTime().Of(this);
    }

    /// <summary>
    /// A run against the clock counts only within its slowest rank's time: a time target is met at any time, and a car
    /// that came home after it would otherwise win a level whose time to beat it never beat.
    /// </summary>
    private bool IsOverTimeToBeat =>
        mode.reveseRaceTime > 0 && PlayerController?.statistics.raceTime > mode.reveseRaceTime;

    /// <param name="crossedLine">
    /// Whether the car came home, too late or too far back: its time stays, so that the result shows what it drove.
    /// </param>
    private void GameOver(bool crossedLine = false)
    {
        if (!InPlay)
            return;

        PostMessage(ShowFlag);
        KeepForRevive();
        PlayerController?.Stop(true);
        racingManager?.isRun = false;
        UpdateTargetsGameover(crossedLine);
        racingManager?.GetResult();

        GameStateManager.WaitGameOver(true);
        Tween.Delay(ResultDelay, () =>
        {
            PlayerController?.statistics.ClearListener();
            GameStateManager.GameOver(true);
        }).InRealTime().Of(this);
    }
}
