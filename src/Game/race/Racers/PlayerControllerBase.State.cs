public partial class PlayerControllerBase
{
    /// <summary>
    /// Holds the car on its mark from Ready until Run.
    /// </summary>
    private Routine? carStart;

    /// <summary>
    /// Gets the former state and the new one, after SetState has done the new state's work.
    /// </summary>
    public event Action<PlayerState, PlayerState>? OnStateChanged;

    public enum PlayerState
    {
        None = 0,
        Init = 1,
        Prepare = 2,
        Ready = 3,
        Run = 4,
        Teleporting = 5,
        Stop = 6,
        Complete = 7,
        Failed = 8,
        Waiting = 9,
    }

    private PlayerState _state, _last;

    public PlayerState state => _state;

    public virtual bool isBot
    {
        // Read from the statistics, not from _isBot: id 0 means a computer driver, so writing that
        // id elsewhere changes the answer too.
        get => statistics.id == 0;
        set
        {
            _isBot = value;
            statistics.id = value ? 0 : 1;
            // Each teleport takes one from the count, so a computer driver gets a large stock.
            if (value)
                statistics.teleportCount = 99999;
            carBot?.isBot = value;
            if (IsRunning && autoRaceRegister)
                RacingManager.Register(this);
        }
    }

    public void SetState(PlayerState value)
    {
        // Ends the mutual calls: Run and Stop set a state, and SetState may call Stop in turn.
        if (value == _state)
            return;

        (_last, _state) = (_state, value);
        switch (value)
        {
            case PlayerState.Stop or PlayerState.Complete or PlayerState.Failed:
                pointController?.Stop();
                // With true here, Stop would set the state to Stop and so overwrite Complete or
                // Failed.
                Stop(setState: false);
                break;
            case PlayerState.Ready:
                carStart = Run(HoldAtTheStart());
                break;
            case PlayerState.Run:
                // Otherwise the hold would go on pulling the handbrake and centring the steering
                // each frame of the race.
                StopCarStart();
                break;
        }

        OnStateChanged?.Invoke(_last, _state);
    }

    public void Ready() => SetState(PlayerState.Ready);

    /// <summary>
    /// Also called by Teleport to set a car going again; if the state is already Run, no change is
    /// announced.
    /// </summary>
    public virtual void Run()
    {
        if (carController is { } car)
        {
            (car.canControl, car.driftingNow) = (true, false);

            // A car waiting to start still shivers on its springs by a hair, and by how much depends on how many
            // steps it has waited, which the frame rate decides. It starts from a standstill instead, so that no
            // such hair grows into a different race at another frame rate.
            if (!isRun && !car.rigid.Kinematic)
                car.rigid.Velocity = car.rigid.Spin = Vector3.Zero;
        }

        // Set only after the standstill above, which must still see whether the car was running.
        isRun = true;
        teleportCountdown = teleportTime;
        pointController?.Run();
        SetState(PlayerState.Run);
    }

    public virtual void Stop(bool setState)
    {
        // SetState calls back with false, so the stopping is also done when the state is set
        // directly.
        if (setState)
            SetState(PlayerState.Stop);
        isRun = false;
        pointController?.Stop();
        if (carController is { } car)
        {
            // Full brake with the wheels turned to a random side.
            car.steerInput = Rng.Game.Chance(0.5f) ? -1 : 1;
            (car.brakeInput, car.canControl) = (1, false);
        }

        statistics.NoState = 0;
    }

    public void StopCarStart() => carStart?.Stop();

    private IEnumerator<Wait> HoldAtTheStart()
    {
        if (carController is not { } car)
            yield break;

        car.canControl = true;
        // Has no end of its own; StopCarStart ends it. The controls are written anew each frame,
        // so other input cannot release the car.
        while (true)
        {
            (car.handbrakeInput, car.steerInput) = (1, 0);
            // The player's throttle is left alone, so the player can rev on the mark.
            if (isBot)
                car.throttleInput = 1;
            yield return Wait.NextFrame;
        }
    }
}
