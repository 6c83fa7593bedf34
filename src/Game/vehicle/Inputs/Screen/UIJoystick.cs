/// <summary>An on-screen stick, which reads from -1 to 1 across its rectangle each way.</summary>
public sealed class UIJoystick : InterfaceComponent, IPressListener, IDragListener
{
    public LayoutRect? handle;

    private Vector2 _input;

    public float inputHorizontal => _input.X;

    public float inputVertical => _input.Y;

    void IPressListener.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IPressListener.OnPointerUp(PointerEvent pointer) => Lean(Vector2.Zero);

    protected override void OnDisable() => Lean(Vector2.Zero);

    /// <summary>
    /// Dividing by half the size makes a finger on the rectangle's edge read 1 along that axis,
    /// whatever the size on screen.
    /// </summary>
    private void Follow(PointerEvent pointer) =>
        Lean((pointer.Position - Rect.WorldArea.Centre) / (Rect.WorldArea.Size / 2));

    private void Lean(Vector2 amount)
    {
        // Only a push longer than 1 is shortened: (3, 4) becomes (0.6, 0.8), while (0.3, 0.4) is
        // divided by 1 and stays.
        _input = amount / MathF.Max(amount.Length(), 1);
        handle?.Position = _input * Rect.Area.Size / 2;
    }
}
