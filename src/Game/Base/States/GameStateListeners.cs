namespace Base;

/// <summary>Runs the first authored entry for each state that the game enters, even while disabled.</summary>
public sealed class GameStateListeners : Component
{
    /// <summary>Also runs the current state's entry whenever the component is enabled.</summary>
    public bool actionWhenEnabled;

    public List<GameStateEvent> events = [];

    /// <summary>While set, being disabled is logged.</summary>
    public UIAnim? test;

    public void Action(GameState gameState) => events.Find(entry => entry.state == gameState)?.action.Invoke();

    protected override void OnCreate() => GameStateManager.OnGameStateChanged += OnGameStateChanged;

    protected override void OnEnable()
    {
        if (actionWhenEnabled)
            Action(GameStateManager.CurrentState);
    }

    protected override void OnDisable()
    {
        if (test.IsAlive())
            Log.Info($"{Owner.Name}hide");
    }

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState current, GameState last, object? data) => Action(current);

    public sealed class GameStateEvent
    {
        public GameState state;
        public ActionList action = [];

        public string name => state.ToString();
    }
}
