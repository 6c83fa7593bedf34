// The mode tabs, and the filter that they choose, which outlives the popup in the preferences.
public partial class PopupStageLevel
{
    public const string GameModeKey = "gameMode";

    /// <summary>
    /// The filter. Read, it comes from the preferences, where a player who never chose a tab finds the races; written,
    /// it is kept there at once.
    /// </summary>
    public GameMode gameMode
    {
        get
        {
            if (toggleGroup is not null)
                toggleGroup.Active = showTab;
            if (!showTab)
                return _gameMode = GameMode.All;

            var stored = (GameMode)Preferences.Read(GameModeKey, (int)GameMode.All);
            return _gameMode = stored == GameMode.All ? GameMode.Pvp : stored;
        }
        set
        {
            _gameMode = value;
            Preferences.Write(GameModeKey, (int)value);
            Preferences.Save();
        }
    }

    /// <summary>
    /// The filter as it was last read or written. The All tab writes All, which a later read would take for the
    /// races, so the row is filled by this rather than by <see cref="gameMode"/>.
    /// </summary>
    public GameMode _gameMode = GameMode.All;

    private void BindTabs()
    {
        Bind(stuntToggle, GameMode.Stunt);
        Bind(trialToggle, GameMode.Trial);
        Bind(megarampToggle, GameMode.Megaramp);
        Bind(jumpToggle, GameMode.Jump);
        Bind(pvpToggle, GameMode.Pvp);
        Bind(allToggle, GameMode.All);
    }

    // While the popup comes in, its arrival fills the row: filling it now as well would glide it in twice.
    private void Bind(Toggle? tab, GameMode mode) => tab?.OnChanged.Add(on =>
    {
        if (!on)
            return;

        gameMode = mode;
        if (anim?.status != UIAnimStatus.IsShowing)
            FillData();
    });

    private void SwitchOnReadTab()
    {
        Toggle? tab = gameMode switch
        {
            GameMode.Trial => trialToggle,
            GameMode.Jump => jumpToggle,
            GameMode.Pvp => pvpToggle,
            GameMode.Stunt => stuntToggle,
            GameMode.Megaramp => megarampToggle,
            GameMode.All => allToggle,
            _ => null,
        };
        tab?.IsOn = true;
    }
}
