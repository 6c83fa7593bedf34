/*
 * Carries each frame's mouse state to the listener components on scene objects. Dispatch finds the
 * frontmost object through Survey, whose surfaces must already be gathered for the frame, then
 * runs hover, wheel, press or drag, and release, in that order. Press fixes the targets in
 * _pressed and _dragged, and later frames speak to those two wherever the pointer goes, until
 * LetGo and Release clear them. Every call to a listener goes through Tell.
 */
namespace Hangtime.Engine.Interface;

/// <summary>Turns the mouse into events for the listeners under it.</summary>
public static class Pointer
{
    // As a share of the window's height: a click that wobbles less than this is still a click.
    private const float DragAfter = 0.01f;

    private static readonly List<SceneObject> Hovered = [];
    private static SceneObject? _pressed;
    private static SceneObject? _dragged;
    private static Vector2 _pressedAt;
    private static bool _dragging;

    /// <summary>The frontmost object that stops the pointer, if any.</summary>
    public static SceneObject? Over { get; private set; }

    internal static void Dispatch()
    {
        // On a phone the mouse is a finger, which is nowhere until it touches.
        bool touches = Controls.IsHeld(Control.MouseLeft) || Controls.WentUp(Control.MouseLeft);
        Over = touches || !Device.IsPhone ? Survey.TopAt(Controls.Pointer) : null;
        Hover();
        if (Controls.Wheel != Vector2.Zero)
            Tell<IWheelListener>(Nearest<IWheelListener>(), static (each, _) => each.OnWheel(Controls.Wheel));

        if (Controls.WentDown(Control.MouseLeft))
            Press();
        else if (_dragged is not null && Controls.PointerMove != Vector2.Zero)
            Drag();

        if (Controls.WentUp(Control.MouseLeft))
            Release();
    }

    private static void Hover()
    {
        // Runs backwards, since removing an entry shifts those after it. A hovered object stays
        // while Over lies within it, and with Over null all of them exit.
        for (int i = Hovered.Count - 1; i >= 0; i--)
        {
            if (Over?.Transform.IsWithin(Hovered[i].Transform) == true)
                continue;

            Tell<IHoverListener>(Hovered[i], static (each, pointer) => each.OnPointerExit(pointer));
            Hovered.RemoveAt(i);
        }

        for (SceneObject? node = Over; node is not null; node = node.Parent)
        {
            if (node.Get<IHoverListener>() is null || Hovered.Contains(node))
                continue;

            Hovered.Add(node);
            Tell<IHoverListener>(node, static (each, pointer) => each.OnPointerEnter(pointer));
        }
    }

    private static void Press()
    {
        (_pressed, _dragged, _pressedAt) = (Nearest<IPressListener>(), Nearest<IDragListener>(), Controls.Pointer);
        Focus.FollowPointer(_pressed?.Get<Widget>());
        Tell<IPressListener>(_pressed, static (each, pointer) => each.OnPointerDown(pointer));
    }

    private static void Drag()
    {
        if (!_dragging)
        {
            // Measured from where the press landed, not from the last frame: in a window 1000
            // pixels high, the drag begins 10 pixels away.
            if (Vector2.Distance(Controls.Pointer, _pressedAt) < DragAfter * Display.Height)
                return;

            _dragging = true;
            // A drag on another object takes over from the press, as when a list scrolls under a
            // button: the button gets its up now, and with _pressed null no click follows.
            if (_pressed != _dragged)
                LetGo();
            Tell<IDragListener>(_dragged, static (each, pointer) => each.OnDragBegin(pointer));
        }

        if (_dragged is { InPlay: true })
            Tell<IDragListener>(_dragged, static (each, pointer) => each.OnDrag(pointer));
    }

    private static void Release()
    {
        // LetGo clears _pressed, so it is copied first for the click, which must come after the
        // up.
        SceneObject? pressed = _pressed;
        LetGo();
        if (pressed is { InPlay: true } && pressed == Nearest<IPressListener>())
            Tell<IPressListener>(pressed, static (each, pointer) => each.OnPointerClick(pointer));
        if (_dragging)
            Tell<IDragListener>(_dragged, static (each, pointer) => each.OnDragEnd(pointer));
        (_dragged, _dragging) = (null, false);
    }

    private static void LetGo()
    {
        Tell<IPressListener>(_pressed, static (each, pointer) => each.OnPointerUp(pointer));
        _pressed = null;
    }

    private static SceneObject? Nearest<T>()
        where T : class
    {
        SceneObject? node = Over;
        // Disabled listeners are passed over, so that one further up can answer instead.
        while (node is not null && node.Get<T>() is not Component { Enabled: true })
            node = node.Parent;
        return node;
    }

    // Hidden listeners are told too: a hold button that misses its up would stay held.
    private static void Tell<T>(SceneObject? node, Action<T, PointerEvent> call)
    {
        // Life and count are checked again at each step, since a listener may destroy the object
        // or change its components. Catching per listener lets the rest still hear, and lets
        // Release go on to reset its state.
        for (int i = 0; node.IsAlive() && i < node.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is T listener and Component { Enabled: true })
                    call(listener, new PointerEvent(Controls.Pointer, Controls.PointerMove));
            }
            catch (Exception failure)
            {
                Log.Exception(failure, node);
            }
        }
    }
}
