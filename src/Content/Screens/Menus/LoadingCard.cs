namespace Hangtime.Content.Screens;

/// <summary>
/// Fills the loading cover each time it goes up: the picture, name and mode of the level on its way, a hint, and a bar
/// and the bar, which the cover itself fills, shown on every load after the start-up.
/// </summary>
public sealed class LoadingCard : Component
{
    private static readonly string[] Hints =
    [
        "Hold Shift on a straight: nitro is wasted in a bend.",
        "Press E before a hit, and the shield takes it for you.",
        "Off the road or upside down? R puts you back on the track.",
        "Space swings the tail round a hairpin.",
        "Upgrades in the garage make every level easier.",
        "C changes the camera; drag the mouse to look around.",
    ];

    /// <summary>The same hints for a phone, which has buttons on the screen where a desktop has keys.</summary>
    private static readonly string[] PhoneHints =
    [
        "Fire the nitro on a straight: it is wasted in a bend.",
        "Tap the shield before a hit, and it takes the hit for you.",
        "Off the road or upside down? The yellow button puts you back on the track.",
        "The P button swings the tail round a hairpin.",
        "Upgrades in the garage make every level easier.",
        "The camera button changes the view.",
    ];

    public static IReadOnlyList<string> HintsOn(bool phone) => phone ? PhoneHints : Hints;

    private static int _nextHint;

    public required SceneObject level;
    public required Picture picture;
    public required Picture emblem;
    public required Label levelName;
    public required Label modeName;
    public required Label hint;
    public required Slider bar;

    protected override void OnEnable()
    {
        IReadOnlyList<string> hints = HintsOn(Device.IsPhone);
        hint.Text = hints[_nextHint++ % hints.Count];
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

        // The start-up shows the bar as its own steps finish; any other load shows it filling as the cover counts.
        if (GameStateManager.CurrentState != GameState.None)
            bar.Owner.Active = true;
    }
}
