/// <summary>A car's place as a bare number, shown only in a race and only once the car is running.</summary>
public class UICarOrder : Component
{
    public PlayerControllerBase? controller;
    public Label? textValue;

    private Action<float>? _onValueUpdate;

    /// <summary>
    /// One delegate is kept so that the listener removed in OnDisable is the one that OnEnable
    /// registered.
    /// </summary>
    private Action<float> Listener => _onValueUpdate ??= OnValueUpdate;

    public void OnValueUpdate(float value)
    {
        // The order counts from 0, so the leader's 0 is written as "1". A value that arrives
        // before the car runs is dropped, not kept for later.
        if (GameplayController.Mode == GameMode.Pvp && controller is { isRun: true })
            textValue?.Write(value + 1, "G");
    }

    public void GameStateManager_OnGameStateChanged(GameState current, GameState last, object? data)
    {
        // Reads the order afresh, since earlier updates may have been dropped while the car was
        // not running.
        if (current is GameState.Ready or GameState.Play && controller is not null)
            OnValueUpdate(controller.statistics.order);
    }

    protected override void OnEnable()
    {
        textValue?.Text = "";
        // Listens to this car's own statistics, so the controller must be assigned before enabling
        // and stay the same until OnDisable removes the listener.
        controller?.statistics.RegisterListener(PlayerStatisticsId.ORDER, Listener);
        GameStateManager.OnGameStateChanged += GameStateManager_OnGameStateChanged;
    }

    protected override void OnDisable()
    {
        controller?.statistics.RemoveListener(PlayerStatisticsId.ORDER, Listener);
        GameStateManager.OnGameStateChanged -= GameStateManager_OnGameStateChanged;
    }
}
