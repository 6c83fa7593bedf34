/*
 * Edits one string at a caret index. Typed characters, backspace and delete all reach `Change`
 * from `OnFrame`, as does the `Text` setter, while `OnLateFrame` copies the resulting state to the
 * label, hint and caret graphic. A press, the confirm key, or typing while the focus shows begins
 * an edit; `Cancel`, losing the focus or being disabled ends it.
 */
namespace Hangtime.Engine.Interface;

/// <summary>Text that the player types. It wraps if its label does, and slides to keep the caret in view.</summary>
public sealed class TextField : Widget
{
    private const float BlinkPeriod = 1;

    private readonly KeyRepeat _backspace = new(Control.Backspace);
    private readonly KeyRepeat _delete = new(Control.Delete);
    private string _text = "";
    private int _caret;
    private float _caretMovedAt;

    /// <summary>Called for every change, whether the player or the game made it.</summary>
    public ActionList<string> OnChanged { get; } = [];

    public ActionList<string> OnEditEnded { get; } = [];

    /// <summary>Shows the text. It fills a parent that clips it.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Hint { get; init; }

    /// <summary>
    /// Checked only for typed characters; text assigned through `Text` may be longer.
    /// </summary>
    public int MaxLength { get; set; } = 500;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set => Change(value, value.Length);
    }

    internal override bool Nudge(Vector2 way)
    {
        if (IsEditing && way.X != 0)
            MoveCaret(_caret + (int)way.X);
        return IsEditing && way.X != 0;
    }

    internal override bool Cancel()
    {
        if (!IsEditing)
            return false;

        // Cleared before the callbacks run, so a handler that calls `Cancel` again gets false and
        // does not set them off twice.
        IsEditing = false;
        OnEditEnded.Invoke(Text);
        return true;
    }

    internal override void OnFocusLost() => Cancel();

    protected override void OnCreate()
    {
        base.OnCreate();
        Label.Rich = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEditing = false;
    }

    protected override void OnFrame()
    {
        if (Focus.Current == this)
        {
            foreach (char typed in Controls.Typed)
                Insert(typed);
        }

        if (_backspace.Fires(IsEditing) && _caret > 0)
            Change(Text.Remove(_caret - 1, 1), _caret - 1);
        if (_delete.Fires(IsEditing) && _caret < Text.Length)
            Change(Text.Remove(_caret, 1), _caret);
        if (IsEditing && (Controls.WentDown(Control.Home) || Controls.WentDown(Control.End)))
            MoveCaret(Controls.WentDown(Control.Home) ? 0 : Text.Length);
    }

    protected override void OnLateFrame()
    {
        Label.Text = Text;
        Hint?.Enabled = Text.Length == 0;
        // Time counts from the last caret move, so the caret stays visible while it travels: shown
        // at 0.3 s, hidden at 0.7, shown again at 1.2.
        Caret.Enabled = IsEditing && (Clock.RealTime - _caretMovedAt) % BlinkPeriod < BlinkPeriod / 2;

        Rect caret = Label.CaretBefore(IsEditing ? _caret : 0), room = Label.Rect.Area;
        Caret.Rect.Pin(Anchor.BottomLeft, caret.Min - room.Min).Size = Caret.Rect.Size with { Y = caret.Height };
        // With a right edge at 200, a caret at 230 and 2 wide shifts the label by -32; one at 150
        // gives 48, which is capped to 0.
        Label.Rect.Position = Label.Wraps
            ? new Vector2(0, MathF.Max(room.Y - caret.Y, 0))
            : new Vector2(MathF.Min(room.Max.X - caret.X - Caret.Rect.Size.X, 0), 0);
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        Vector2 point = Label.Rect.PointAt(pointer.Position);
        // Tuples compare the vertical miss first, so the nearest row wins before the nearest
        // column. The extra index is the place after the last character.
        MoveCaret(Enumerable.Range(0, Text.Length + 1).MinBy(index =>
        {
            Vector2 miss = Vector2.Abs(Label.CaretBefore(index).Centre - point);
            return (miss.Y, miss.X);
        }));
        IsEditing = true;
    }

    // The press of a click has already begun the edit; the confirm key begins and ends one in turn.
    private protected override void OnUse()
    {
        if (!Controls.WentUp(Control.MouseLeft) && !Cancel())
            IsEditing = true;
    }

    private void Insert(char typed)
    {
        IsEditing |= ShowsFocus;
        // Characters outside the basic plane arrive as two surrogates, and both are dropped.
        if (IsEditing && Text.Length < MaxLength && !char.IsControl(typed) && !char.IsSurrogate(typed))
            Change(Text.Insert(_caret, $"{typed}"), _caret + 1);
    }

    private void Change(string text, int caret)
    {
        // Assigning equal text leaves the caret where it is.
        if (text == _text)
            return;

        _text = text;
        // Must follow the assignment, because `MoveCaret` clamps to the new length: typing at the
        // end of "ab" needs caret 3.
        MoveCaret(caret);
        OnChanged.Invoke(text);
    }

    private void MoveCaret(int index) => (_caret, _caretMovedAt) = (Math.Clamp(index, 0, Text.Length), Clock.RealTime);
}
