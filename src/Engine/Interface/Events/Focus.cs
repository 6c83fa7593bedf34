namespace Hangtime.Engine.Interface;

/// <summary>The widget that the keys and the pad act on. It shows from their first use until the next click.</summary>
public static partial class Focus
{
    private static readonly List<Widget> Reachable = [];

    // Most recent last, so that closing a popup leads back to whatever opened it.
    private static readonly List<Widget> History = [];
    private static FocusScope? _scope;
    private static Vector2 _lastSeenAt;
    private static bool _wasChosen;

    public static Widget? Current { get; private set; }

    public static bool IsShowing { get; private set; }

    /// <summary>Whether the keyboard is busy with a text field, so that letters must not act as commands.</summary>
    public static bool IsTyping => Current is TextField { IsEditing: true };

    public static void MoveTo(Widget widget)
    {
        Set(widget);
        _wasChosen = true;
        History.Remove(widget);
        History.Add(widget);
    }

    internal static void Forget(Widget widget) => History.Remove(widget);

    internal static void FollowPointer(Widget? pressed)
    {
        IsShowing = false;
        if (pressed != Current)
            Current?.OnFocusLost();
        if (pressed is { TakesFocus: true, IsUsable: true })
            MoveTo(pressed);
    }

    private static void Set(Widget? widget)
    {
        if (widget == Current)
            return;

        Widget? previous = Current;
        Current = widget;
        previous.IfAlive()?.OnFocusLost();
        if (IsShowing)
            Reveal();
    }

    private static void Reveal()
    {
        IsShowing = true;
        Current?.Owner.Parent?.GetAbove<ScrollView>()?.Reveal(Current.Rect);
    }

    private static Vector2 CentreOf(Widget widget) => widget.Rect.WorldArea.Centre;

    /// <summary>Keeps the focus on something that the player can see and use.</summary>
    private static void Settle()
    {
        FocusScope? scope = Survey.Scopes is [.., var front] ? front : null;
        FindReachable(Survey.Scopes.FindLast(static each => each.Confines));
        if (scope != _scope || Current is null)
            (_scope, _wasChosen) = (scope, false);

        // Until the player picks something the choice stays open, since a screen's parts may arrive one by one.
        if (!_wasChosen)
            Set(Preferred());
        else if (Current is not null && !Reachable.Contains(Current))
            Set(Nearest(_lastSeenAt));

        if (Current is not null)
            _lastSeenAt = CentreOf(Current);
    }

    private static Widget? Preferred() =>
        History.FindLast(static each => IsInScope(each) && Reachable.Contains(each))
        ?? Reachable.Find(static each => each == _scope?.First)
        ?? Reachable.Find(IsInScope)
        ?? Reachable.FirstOrDefault();

    private static bool IsInScope(Widget widget) => _scope?.Holds(widget) ?? true;

    private static Widget? Nearest(Vector2 point)
    {
        Widget? nearest = null;
        foreach (Widget each in Reachable)
        {
            if (nearest is null || Vector2.Distance(CentreOf(each), point) < Vector2.Distance(CentreOf(nearest), point))
                nearest = each;
        }

        return nearest;
    }

    private static void FindReachable(FocusScope? fence)
    {
        Reachable.Clear();
        for (int i = 0; i < Survey.Surfaces.Count; i++)
        {
            if (Survey.Surfaces[i] is { IsSeen: true, Canvas.InWorld: false } surface
                && surface.Rect.Owner.Get<Widget>() is { TakesFocus: true, IsUsable: true } widget
                && fence?.Holds(widget) != false
                && !IsCovered(widget, i))
            {
                Reachable.Add(widget);
            }
        }
    }

    private static bool IsCovered(Widget widget, int depth)
    {
        // What is scrolled out of sight can be reached as long as its scroll view can.
        LayoutRect judged = widget.Rect;
        if (!Survey.Surfaces[depth].Clip.Contains(CentreOf(widget)))
        {
            if (widget.Owner.GetAbove<ScrollView>() is not { } view)
                return true;
            judged = view.Rect;
        }

        Vector2 centre = judged.WorldArea.Centre;
        for (int i = depth + 1; i < Survey.Surfaces.Count; i++)
        {
            Surface above = Survey.Surfaces[i];
            if (above.Covers(centre) && !above.Rect.Transform.IsWithin(judged.Transform))
                return true;
        }

        return false;
    }
}
