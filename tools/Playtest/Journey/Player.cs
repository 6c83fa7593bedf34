using System.Runtime.CompilerServices;
using System.Text.Json;
using Base.UI;
using Hangtime.Content.Screens;
using Hangtime.Providers;

namespace Hangtime.Playtest.Journey;

/// <summary>
/// The player's hands on the game, through the pointer, the keys or the pad as a window reports them, and a notebook
/// that outlasts a launch, for what the next one should find.
/// </summary>
internal sealed class Player(Launch game, DirectoryInfo folder, Hands hands = Hands.Pointer)
{
    private const string NotebookFile = "journey-notes.json";
    private const int PromptsInTheWay = 3;

    /// <summary>Simulated seconds that the slowest ad poster may keep a player waiting before it pays or can close.</summary>
    private const float PosterPatience = LocalAd.RewardSeconds + 2;

    /// <summary>Presses of the arrows that may lead the focus from one end of a screen to the other.</summary>
    private const int StepsAcross = 40;

    private bool _watching;

    public Launch Game => game;

    public Hands Hands => hands;

    /// <summary>The key or the pad button that confirms the focused control.</summary>
    public Control Confirm => hands == Hands.Pad ? Control.PadSouth : Control.Enter;

    /// <summary>The key or the pad button that goes back.</summary>
    public Control Back => hands == Hands.Pad ? Control.PadEast : Control.Escape;

    /// <summary>Uses a control with the player's hands: a click, or the arrows to it and a confirm.</summary>
    public void Press(Component control)
    {
        if (hands == Hands.Pointer)
        {
            Click(control);
            return;
        }

        Reach(control);
        Tap(Confirm);
    }

    /// <summary>
    /// Leads the focus to a control by the arrows, as a player does who looks at the screen: from each place the way
    /// that points most nearly at it, then the others in turn. Fails when every way has been tried from where the
    /// focus stands, or when the walk grows longer than any screen needs.
    /// </summary>
    public void Reach(Component control)
    {
        Widget target = control as Widget ?? control.Owner.Get<Widget>()
            ?? throw new JourneyFailure($"{control.Owner} cannot take the focus");
        if (!target.Owner.InPlay)
            throw new JourneyFailure($"{target.Owner} is not on show");
        RunUntil(() => target.IsUsable, limit: 5, $"{target.Owner} to be usable");

        (Control Key, Vector2 Way)[] arrows = hands == Hands.Pad
            ? [(Control.PadUp, Vector2.UnitY), (Control.PadDown, -Vector2.UnitY), (Control.PadLeft, -Vector2.UnitX), (Control.PadRight, Vector2.UnitX)]
            : [(Control.Up, Vector2.UnitY), (Control.Down, -Vector2.UnitY), (Control.Left, -Vector2.UnitX), (Control.Right, Vector2.UnitX)];
        game.RunFor(0);
        if (!Focus.IsShowing)
            Tap(arrows[0].Key);

        // Each arrow is tried once from each place, those that point most nearly at the target first, so that a row
        // that the focus runs along is left the other way next time it comes by.
        Dictionary<Widget, HashSet<Control>> tried = [];
        List<string> trail = [];
        for (int moves = 0; Focus.Current != target; moves++)
        {
            if (SitThroughAd())
                continue;
            if (moves == StepsAcross || Focus.Current is not { } from)
                throw new JourneyFailure($"the arrows do not lead to {target.Owner}: {string.Join(", ", trail)}");

            Vector2 towards = target.Rect.WorldArea.Centre - from.Rect.WorldArea.Centre;
            HashSet<Control> triedHere = tried.TryGetValue(from, out HashSet<Control>? known) ? known : tried[from] = [];
            Control[] next = [.. arrows.Where(arrow => !triedHere.Contains(arrow.Key))
                .OrderByDescending(arrow => Vector2.Dot(arrow.Way, Vector2.Normalize(towards)))
                .Select(arrow => arrow.Key)];
            if (next.Length == 0)
                throw new JourneyFailure($"no arrow leads from {from.Owner} to {target.Owner}: {string.Join(", ", trail)}");

            triedHere.Add(next[0]);
            Tap(next[0]);
            trail.Add($"{next[0]} to {Focus.Current?.Owner.Name}");
        }
    }

    /// <summary>Clicks the middle of a control, and fails if something else is in the way.</summary>
    public void Click(Component control)
    {
        if (!control.Owner.InPlay)
            throw new JourneyFailure($"{control.Owner} is not on show");

        for (int tries = 0; !IsUnderPointer(control); tries++)
        {
            if (SitThroughAd())
                continue;

            // A prompt that pops up over the screen is put away with the back key, as a player would.
            if (tries == PromptsInTheWay || Pointer.Over?.Name != "Veil")
                throw new JourneyFailure($"a click on {control.Owner} would land on {Pointer.Over?.ToString() ?? "nothing"}");
            Tap(Back);
            game.RunFor(0.5f);
        }

        Controls.Press(Control.MouseLeft);
        game.RunFor(0);
        Controls.Release(Control.MouseLeft);
        game.RunFor(0);
    }

    /// <summary>
    /// Runs the game until something holds, as a player waits: an ad poster that comes up meanwhile is watched until it
    /// pays or may be closed, and then closed. The time spent on an ad is not counted against the limit.
    /// </summary>
    /// <param name="limit">In simulated seconds.</param>
    public void RunUntil(Func<bool> done, float limit = 10, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (float waited = 0; !done(); waited += game.FrameLength)
        {
            if (SitThroughAd())
                continue;
            if (waited > limit)
                throw new TimeoutException($"Gave up after {limit} s of waiting for {what}");
            game.RunFor(0);
        }
    }

    /// <summary>Runs for some simulated seconds, sitting through any ad poster that comes up meanwhile.</summary>
    public void Wait(float seconds)
    {
        for (float ran = 0; ran < seconds; ran += game.FrameLength)
        {
            if (!SitThroughAd())
                game.RunFor(0);
        }
    }

    /// <summary>
    /// An ad poster on show is watched until it pays, or until it may be closed when it pays nothing, and then closed
    /// by its close button, as a player does.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    public bool SitThroughAd()
    {
        if (_watching || World.Find<HousePosters>() is not { Shown: { IsVisible: true } ad } posters)
            return false;

        _watching = true;
        try
        {
            Watch(ad, posters);
        }
        finally
        {
            _watching = false;
        }

        return true;
    }

    private void Watch(LocalAd ad, HousePosters posters)
    {
        game.RunUntil(() => !ad.IsVisible || (ad.Pays ? ad.HasEarned : ad.CanClose), PosterPatience, "the ad to pay or let go");
        if (ad.IsVisible && hands != Hands.Pointer)
        {
            Reach(posters.close);
            Tap(Confirm);
        }
        else if (ad.IsVisible)
        {
            if (!IsUnderPointer(posters.close))
                throw new JourneyFailure($"the ad's close button is under {Pointer.Over?.ToString() ?? "nothing"}");
            Controls.Press(Control.MouseLeft);
            game.RunFor(0);
            Controls.Release(Control.MouseLeft);
            game.RunFor(0);
        }

        game.RunUntil(() => posters.Shown is null, limit: 1, "the ad to go");
    }

    private bool IsUnderPointer(Component control)
    {
        game.RunFor(0);
        Controls.MovePointer(control.Owner.Require<LayoutRect>().WorldArea.Centre);
        game.RunFor(0);
        return Pointer.Over?.Transform.IsWithin(control.Transform) == true;
    }

    /// <summary>The usable button on show with that name; a button made from a text is named by it.</summary>
    public static Button Button(string name) => Shown(name)
        ?? throw new JourneyFailure($"there is no {name} button on show");

    public static bool IsShown(string name) => Shown(name) is not null;

    /// <summary>Whether it is on show, and has stopped moving in.</summary>
    public static bool IsShown(Component? control) =>
        control is { Owner.InPlay: true } && control.Owner.GetAbove<UIAnim>() is null or { status: UIAnimStatus.IsShow };

    /// <summary>Presses and lets go of a key or a pad button.</summary>
    public void Tap(Control control)
    {
        Controls.Press(control);
        game.RunFor(0);
        Controls.Release(control);
        game.RunFor(0);
    }

    public void Hold(Control control, float seconds)
    {
        Controls.Press(control);
        game.RunFor(seconds);
        Controls.Release(control);
    }

    /// <summary>Leaves the car that the last launch drove with only so many hit points, in its own damage file.</summary>
    public void BatterCar(int hitPoints)
    {
        string car = Recall<Kept>("kept").Car;
        FileData.Save(car, new CarDamageSaver { id = car, hp = hitPoints });
    }

    public void Note(string key, object value)
    {
        Dictionary<string, JsonElement> notes = Notes();
        notes[key] = JsonSerializer.SerializeToElement(value);
        File.WriteAllText(NotebookPath, JsonSerializer.Serialize(notes));
    }

    public T Recall<T>(string key) => Notes().TryGetValue(key, out JsonElement value)
        ? value.Deserialize<T>()!
        : throw new JourneyFailure($"an earlier launch noted no {key}");

    private static Button? Shown(string name) =>
        World.FindAll<Button>().FirstOrDefault(button => button.Owner.Name == name && button.IsUsable && IsShown(button));

    private string NotebookPath => Path.Join(folder.FullName, NotebookFile);

    private Dictionary<string, JsonElement> Notes() => File.Exists(NotebookPath)
        ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(NotebookPath))!
        : [];
}
