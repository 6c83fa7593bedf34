namespace Hangtime.Engine.Interface;

/// <summary>The pointer, in window pixels from the bottom left corner.</summary>
/// <param name="Delta">How far it has moved in this frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>
/// A component that hears the pointer. Its object's rectangle stops the pointer even with nothing drawn in it, and it
/// also hears of whatever is hit below it, unless a listener of the same kind is nearer.
/// </summary>
public interface IPointerListener;

public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Always follows a down, wherever the pointer has gone.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After the up, if the pointer is still over the object and has not dragged something else.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

public interface IHoverListener : IPointerListener
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragListener : IPointerListener
{
    void OnDragBegin(PointerEvent pointer) { }

    /// <summary>Only in frames in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelListener : IPointerListener
{
    void OnWheel(Vector2 notches);
}
