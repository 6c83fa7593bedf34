/*
 * Turns keys and pad buttons into moves of the focus, confirmations and steps back. Dispatch first
 * has Settle refresh the reachable widgets and the current one, since all later steps rely on
 * them. It then handles arrows and Tab, and at last either back or confirm. Neighbour picks the
 * target of an arrow by ranking the reachable widgets.
 */
namespace Hangtime.Engine.Interface;

public static partial class Focus
{
    // Leaving its row or column costs the focus this share of the window's height, and each step aside this many ahead.
    private const float StrayingCost = 0.2f;
    private const float SidewaysCost = 3;

    private static readonly Control[] Confirm = [Control.Enter, Control.PadSouth];
    private static readonly Control[] Back = [Control.Escape, Control.PadEast];
    private static readonly KeyRepeat Tab = new(Control.Tab);
    private static readonly (KeyRepeat Keys, Vector2 Way)[] Arrows =
    [
        (new(Control.Up, Control.PadUp, Control.LeftStickUp), Vector2.UnitY),
        (new(Control.Down, Control.PadDown, Control.LeftStickDown), -Vector2.UnitY),
        (new(Control.Left, Control.PadLeft, Control.LeftStickLeft), -Vector2.UnitX),
        (new(Control.Right, Control.PadRight, Control.LeftStickRight), Vector2.UnitX),
    ];

    internal static void Dispatch()
    {
        try
        {
            Settle();
            Navigate();
            // Back is swallowed only if something took it; otherwise it stays available, and a
            // confirm in the same pass can still act.
            if (Array.Exists(Back, Controls.WentDown) && GoBack())
                Array.ForEach(Back, Controls.Swallow);
            else if (Current is not null && Array.Exists(Confirm, Controls.WentDown))
                Use(Current);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, Current);
        }
    }

    private static void Navigate()
    {
        foreach (var (keys, way) in Arrows)
        {
            // Fires comes first so that it is called for each arrow even without a focus. Current
            // is read anew each time, so a second arrow starts from where the first one led.
            if (!keys.Fires(listening: Current is not null) || Current is not { } from)
                continue;

            // The first press only makes a hidden focus visible. After that the widget itself may
            // take the arrow through Nudge before the focus moves.
            if (!IsShowing && !IsTyping)
                Reveal();
            else if (!from.Nudge(way) && Neighbour(from, way) is { } next)
                MoveTo(next);
        }

        if (Tab.Fires(listening: Current is not null) && Current is not null)
        {
            // Going forward by one less than the count is a step back: with five widgets, 0 + 4
            // wraps to the last. A hidden focus stays where it is and is only shown.
            int step = !IsShowing ? 0 : Controls.IsHeld(Control.Shift) ? Reachable.Count - 1 : 1;
            MoveTo(Reachable[(Math.Max(Reachable.IndexOf(Current), 0) + step) % Reachable.Count]);
            Reveal();
        }
    }

    private static bool GoBack()
    {
        if (Current?.Cancel() == true)
            return true;

        // The last match is the frontmost. A confining scope counts even without handlers, so back
        // does not pass through it to a scope behind.
        FocusScope? scope = Survey.Scopes.FindLast(static each => each.Confines || each.OnBack.Count > 0);
        scope?.OnBack.Invoke();
        return scope is not null;
    }

    // A focus that cannot be seen must not spend the player's money: it only shows itself, or takes the default.
    private static void Use(Widget focused)
    {
        Array.ForEach(Confirm, Controls.Swallow);
        // With no scope, or a default that cannot be reached, this is null: the press then shows
        // the focus and confirms nothing.
        Widget? target = IsShowing || IsTyping ? focused : Reachable.Find(static each => each == _scope?.First);
        MoveTo(target ?? focused);
        Reveal();
        target?.Confirm();
    }

    private static Widget? Neighbour(Widget from, Vector2 way)
    {
        Rect here = from.Rect.WorldArea;
        Vector2 along = Vector2.Abs(way), across = Vector2.One - along;
        ScrollView? list = from.Owner.GetAbove<ScrollView>();
        (Widget? Widget, (bool Leaves, float Cost) Rank) best = (null, (true, float.MaxValue));
        foreach (Widget each in Reachable)
        {
            Rect there = each.Rect.WorldArea;
            Vector2 offset = there.Centre - here.Centre;
            // Negative along an axis where the two rectangles overlap, by the depth of the
            // overlap.
            Vector2 gap = Vector2.Abs(offset) - (here.Size + there.Size) / 2;
            float overlapAllowed = Vector2.Dot(Vector2.Min(here.Size, there.Size), along) / 2;
            // Leaves out the widget itself, whatever lies behind, and whatever overlaps it along
            // the way by more than half the smaller of the two.
            if (Vector2.Dot(offset, way) <= 0 || Vector2.Dot(gap, along) < -overlapAllowed)
                continue;

            // A list is followed to its end before it is left, and entered only where it can be seen.
            ScrollView? itsList = each.Owner.GetAbove<ScrollView>();
            if (itsList is not null && itsList != list && itsList.Rect.WorldArea.Overlap(there).IsEmpty)
                continue;

            // The offset between centres counts for a hundredth, enough to choose between widgets
            // at nearly equal distance.
            float cost = Vector2.Dot(gap, along) + Vector2.Dot(Vector2.Abs(offset), across) / 100;
            // No overlap across the way means another row or column. In a window 1000 high, a
            // widget 10 ahead and 20 aside costs over 270, so one 150 straight ahead wins.
            if (Vector2.Dot(gap, across) is >= 0 and var aside)
                cost += StrayingCost * Display.Height + SidewaysCost * aside;
            (bool, float) rank = (list is null || itsList != list, cost);
            // False sorts before true, so a widget in the same list beats any outside it, whatever
            // the cost. On a tie the earlier one stays.
            if (rank.CompareTo(best.Rank) < 0)
                best = (each, rank);
        }

        return best.Widget;
    }
}
