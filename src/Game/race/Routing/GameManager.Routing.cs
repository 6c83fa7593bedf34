public sealed partial class GameManager
{
    private const int LeastHitPoints = 20;

    private static bool routed;

    public void RaceClick()
    {
        foreach (UIAnim popup in UIAnimManager.PopupList)
            popup.Hide();
        foreach (UIAnim screen in UIAnimManager.ScreenList)
            screen.Hide();

        if (gameConfig?.gameFlowMode == GameFlowMode.StageList)
            PopupStageLevel.Show(null, null);
        else
            Run(DOInit());
    }

    public void InitGame()
    {
        if (!RepairCheck())
            Run(DOInit());
    }

    /// <returns>Whether the garage's car was too damaged to drive, so the menu was posted with a repair offer.</returns>
    private static bool RepairCheck()
    {
        if (PopupGarage.currentController is not { statistics: { hp: < LeastHitPoints } statistics } controller)
            return false;

        PopupCrashedUp.Show(controller, GameplayController.GetRepairPrice(statistics.hpPercent), false, "gara", null);
        GameStateManager.Main();
        return true;
    }

    /// <summary>Where play begins, once in a run, when the data is in.</summary>
    private IEnumerator<Wait> RouteAtStart()
    {
        if (routed)
            yield break;

        yield return Wait.Until(static () => DataManager.IsLoaded);
        routed = true;
        SetAsideNotice.ShowPending();
        if (gameConfig is not { } config || userData is not { } user)
            yield break;

        dropdown?.OnChanged.Add(static index => gameConfig?.gameFlowMode = (GameFlowMode)index);
        DataManager.ForceLevelVarial(config.FTUE_LevelVariant);
        dropdown?.Value = (int)config.gameFlowMode;
        if (Device.IsPhone)
            VehicleSettings.Instance.mobileControllerEnabled = true;

        if (RepairCheck())
            yield break;

        if ((config.FTUE_Play && user.isFirstTime) || config.gameFlowMode == GameFlowMode.Quick)
            GameStateManager.Init();
        else
            GameStateManager.Main();
    }

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        switch (current)
        {
            case GameState.Main:
                Main();
                SetAsideNotice.ShowPending();
                break;
            case GameState.Init: InitGame(); break;
            case GameState.Ready: ShowModeBanner(); break;
            case GameState.Restart: RestartGame(); break;
            case GameState.Next: Run(DONext()); break;
        }
    }

    private static void ShowModeBanner()
    {
        if (DataManager.StageDatas?.currentLevel is not { } level)
            return;

        UIPerfectToast.Set(
            level.mode switch
            {
                GameMode.Time => "TIME CHALLENGE",
                GameMode.Trial => "TRIAL CHALLENGE",
                GameMode.Jump => "JUMP CHALLENGE",
                GameMode.Stunt => "STUNT CHALLENGE",
                GameMode.Megaramp => "MEGARAMP CHALLENGE",
                _ => "RACE CHALLENGE",
            },
            3);
    }

    /// <summary>
    /// The result screen's Next: the quick flow goes on to the next level, the level list goes back to the menu to
    /// choose one. A frame later, so that every listener has heard of Next before it is left.
    /// </summary>
    private static IEnumerator<Wait> DONext()
    {
        yield return Wait.NextFrame;
        if (GameStateManager.CurrentState != GameState.Next)
            yield break;

        if (gameConfig?.gameFlowMode == GameFlowMode.Quick && DataManager.StageDatas?.currentLevel is not null)
        {
            NextLevel();
            GameStateManager.Init();
        }
        else
        {
            GameStateManager.Main();
        }
    }
}
