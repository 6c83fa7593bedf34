namespace Hangtime.Content.Screens;

/// <summary>
/// Fills the loading cover each time it goes up: the picture, name and mode of the level on its way, a hint, and a bar
/// that keeps moving while nothing else drives it, so that a long load never looks like a hang.
/// </summary>
public sealed class LoadingCard : Component
{
    // Eases toward full and never reaches it: the cover lifts when the load is done, not when the bar is.
    private const float BarPace = 1.6f;
    private const float BarCeiling = 0.94f;

    private static readonly string[] Hints =
    [
        "Hold Shift on a straight: nitro is wasted in a bend.",
        "Press E before a hit, and the shield takes it for you.",
        "Off the road or upside down? R puts you back on the track.",
        "Space swings the tail round a hairpin.",
        "Upgrades in the garage make every level easier.",
        "C changes the camera; drag the mouse to look around.",
    ];

    private static int _nextHint;

    public required SceneObject level;
    public required Picture picture;
    public required Picture emblem;
    public required Label levelName;
    public required Label modeName;
    public required Label hint;
    public required Slider bar;

    private bool _barIsOurs;

    protected override void OnEnable()
    {
        hint.Text = Hints[_nextHint++ % Hints.Length];
        StageLevel? next = GameStateManager.CurrentState == GameState.Init ? DataManager.StageDatas?.currentLevel : null;
        level.Active = next is not null;
        if (next is not null)
        {
            levelName.Text = next.name.ToUpperInvariant();
            modeName.Text = StageDatas.LabelOf(next.mode);
            emblem.Sprite = ModeIcons.For(next.mode);
            emblem.Owner.Active = next.thumbnail is null;
            if (next.thumbnail is { } taken)
                (picture.Sprite, picture.Color, picture.Shade) = (taken, Color.White, Color.White);
        }

        // The start-up shows its own progress; any other load gets a bar of its own.
        _barIsOurs = GameStateManager.CurrentState != GameState.None;
        if (_barIsOurs)
            (bar.Owner.Active, bar.Value) = (true, 0);
    }

    protected override void OnFrame()
    {
        if (_barIsOurs)
            bar.Value += (BarCeiling - bar.Value) * Scalar.Clamp01(BarPace * Clock.RealDelta);
    }
}
