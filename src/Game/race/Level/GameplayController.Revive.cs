/// <summary>A revive goes on with the same level, from where the car is on the path, as if the loss had not been.</summary>
public sealed partial class GameplayController
{
    private float _raceTimeAtLoss;
    private float[] _targetsAtLoss = [];

    /// <summary>What a loss overwrites, kept for a revive to put back.</summary>
    private void KeepForRevive()
    {
        _raceTimeAtLoss = PlayerController?.statistics.raceTime ?? 0;
        _targetsAtLoss = [.. mode.targets.Select(static target => target.curentValue)];
    }

    /// <summary>A frame later, so that every listener has heard of the revive before play resumes.</summary>
    private IEnumerator<Wait> ContinueAfterRevive()
    {
        yield return Wait.NextFrame;
        if (PlayerController is not { } car || GameStateManager.CurrentState != GameState.ReviceContinue)
            yield break;

        PlayerStatistics statistics = car.statistics;
        statistics.raceTime = _raceTimeAtLoss;
        for (int i = 0; i < mode.targets.Count && i < _targetsAtLoss.Length; i++)
            mode.targets[i].curentValue = _targetsAtLoss[i];

        // The loss dropped every listener of the car: the display's and the level's own.
        statistics.ClearListener();
        foreach ((int id, List<Action<float>> listeners) in Player.OnValueUpdateAction)
        {
            foreach (Action<float> listener in listeners)
                statistics.RegisterListener(id, listener);
        }

        RegisterTargetListener(mode);
        if (statistics.maxTime > 0)
        {
            statistics.timeOut = MathF.Max(statistics.timeOut, statistics.maxTime);
            timeOutGameOver = true;
        }

        // The offer reads "go on from where you stopped": the car's last gate may lie a kilometre back, or be the grid.
        car.RepairCar();
        car.carController?.StartEngine(true);
        car.Teleport(wherePathLeftIt: true);
        racingManager?.isRun = true;
        GameStateManager.Play();

        // The display came back with play and shows the first place until told otherwise; the loss had put the car
        // last, and its place changes only when it passes someone.
        statistics.PostValue(PlayerStatisticsId.ORDER, statistics.order, autoRegister: true);
    }
}
