namespace Hangtime.Engine.Interface;

/// <summary>One choice from a list that opens over everything else on the canvas.</summary>
public sealed class Dropdown : Widget
{
    private const float Gap = 4;

    private SceneObject? _open;
    private int _value;

    public List<string> Options { get; set; } = [];

    /// <summary>Called with the index for every change, whether the player or the game made it.</summary>
    public ActionList<int> OnChanged { get; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>Builds the open list: a layout group that holds one button for each option, in order.</summary>
    public required Func<Dropdown, SceneObject> BuildList { get; init; }

    public bool IsOpen => _open is not null;

    public int Value
    {
        get => Math.Clamp(_value, 0, Math.Max(Options.Count - 1, 0));
        set
        {
            int before = Value;
            _value = value;
            if (Value != before)
                OnChanged.Invoke(Value);
        }
    }

    public void Close()
    {
        _open?.Active = false;
        _open?.Destroy();
        _open = null;
    }

    protected override void OnLateFrame() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private protected override void OnUse()
    {
        if (IsOpen || Options.Count == 0 || Owner.GetAbove<Canvas>() is not { } canvas)
            return;

        Announce();
        SceneObject list = BuildList(this);
        List<Button> buttons = list.AllBelow<Button>();
        foreach (var (index, button) in buttons.Index())
        {
            button.OnClick.Add(Close);
            button.OnClick.Add(() => Value = index);
        }

        var outside = new Button { TakesFocus = false, OnClick = { Close } };
        var scope = new FocusScope { First = buttons[Value], OnBack = { Close } };
        _open = new SceneObject("Open list", LayoutRect.Filling(), scope)
            .Holding(new SceneObject("Outside", LayoutRect.Filling(), outside), list)
            .Enter(canvas.Transform);
        Hang(list.Require<LayoutRect>(), canvas.Rect);
    }

    // Below the dropdown if there is room, and otherwise above it.
    private void Hang(LayoutRect list, LayoutRect canvas)
    {
        Vector2 min = InCanvas(Rect.Area.Min), max = InCanvas(Rect.Area.Max);
        float width = max.X - min.X, height = list.WantedHeight(width);
        float top = min.Y - Gap - height >= 0 ? min.Y - Gap : MathF.Min(max.Y + Gap + height, canvas.Height);
        list.Pin(Anchor.BottomLeft, new Vector2(min.X, top - height)).Size = new Vector2(width, height);

        Vector2 InCanvas(Vector2 point) =>
            canvas.Transform.PointToLocal(Transform.PointToWorld(new Vector3(point, 0))).XY - canvas.Area.Min;
    }
}
