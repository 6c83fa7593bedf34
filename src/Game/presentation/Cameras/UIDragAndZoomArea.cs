/// <summary>The part of the race screen that is dragged to swing the camera around the car.</summary>
public sealed class UIDragAndZoomArea : InterfaceComponent, IDragListener
{
    private const float DegreesPerPixel = 0.25f;
    private const float SettleSeconds = 0.3f;

    public static float orbitX;
    public static float orbitY;

    /// <summary>Shared by both axes as they settle.</summary>
    public float velocity;

    /// <summary>No gesture zooms, so it stays at nothing.</summary>
    public static Vector2 zoom => Vector2.Zero;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        (orbitX, orbitY) = (pointer.Delta.X * DegreesPerPixel, pointer.Delta.Y * DegreesPerPixel);
        HoldStillOutsidePlay(GameStateManager.CurrentState);
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => orbitX = orbitY = 0;

    protected override void OnCreate() => GameStateManager.OnGameStateChanged += OnGameStateChanged;

    // A finger that stops without lifting sends no more drags.
    protected override void OnLateFrame()
    {
        if (orbitX != 0)
            orbitX = Scalar.Spring(orbitX, 0, ref velocity, SettleSeconds, Clock.Delta);
        if (orbitY != 0)
            orbitY = Scalar.Spring(orbitY, 0, ref velocity, SettleSeconds, Clock.Delta);
    }

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    private static void HoldStillOutsidePlay(GameState state)
    {
        if (state != GameState.Play)
            orbitX = orbitY = 0;
    }

    private void OnGameStateChanged(GameState current, GameState last, object? data) => HoldStillOutsidePlay(current);
}
