/// <summary>Where the player drags to turn round the car in the show room.</summary>
public sealed class PanTouchArea : InterfaceComponent, IPressListener, IDragListener
{
    public Vector2 startPosition;
    public Vector2 currentPos;
    public Vector2 delta;
    public Vector2 lastPosition;
    public bool isPress;

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        isPress = true;
        startPosition = currentPos = pointer.Position;
    }

    void IPressListener.OnPointerUp(PointerEvent pointer) => isPress = false;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        delta = pointer.Delta;
        currentPos = pointer.Position;
    }
}
