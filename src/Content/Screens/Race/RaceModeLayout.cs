namespace Hangtime.Content.Screens;

/// <summary>Shows each part of the race display only in the kinds of level that it serves.</summary>
public sealed class RaceModeLayout : Component
{
    private readonly List<(SceneObject Part, GameMode[] Modes)> _parts = [];
    private GameplayController.ModeDataChanged? _onModeData;

    /// <summary>Every kind of level but free driving, which has neither a clock nor a goal.</summary>
    public static readonly GameMode[] Timed =
        [GameMode.Time, GameMode.Trial, GameMode.Pvp, GameMode.Jump, GameMode.Stunt, GameMode.Megaramp, GameMode.Destroy];

    public GameMode Shown { get; private set; } = GameMode.All;

    public T Only<T>(T part, params GameMode[] modes)
        where T : Component
    {
        _parts.Add((part.Owner, modes));
        return part;
    }

    public void Apply(GameMode mode)
    {
        Shown = mode;
        foreach ((SceneObject part, GameMode[] modes) in _parts)
            part.Active = Array.IndexOf(modes, mode) >= 0;
    }

    protected override void OnEnable()
    {
        Apply(GameplayController.Mode);
        GameplayController.OnModeDataChanged += _onModeData ??= data => Apply(data.mode);
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnDisable()
    {
        GameplayController.OnModeDataChanged -= _onModeData;
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
    }

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current is GameState.Ready or GameState.Play)
            Apply(GameplayController.Mode);
    }
}
