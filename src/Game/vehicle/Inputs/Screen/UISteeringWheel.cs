/// <summary>An on-screen wheel that a finger turns about its middle, and that centres itself when let go.</summary>
public sealed class UISteeringWheel : VehicleComponent, IPressListener, IDragListener
{
    /// <summary>The picture that is seen to turn, which must not be the object that takes the pointer.</summary>
    public Transform? rim;

    /// <summary>Degrees from the centre to full lock.</summary>
    public float maximumAngle = 120;

    /// <summary>Degrees a second.</summary>
    public float returnSpeed = 600;

    // Clockwise, in degrees.
    private float _angle;
    private float? _heldAt;

    public float input => Scalar.Clamp(_angle / maximumAngle * Settings.steeringWheelInputScaler, -1, 1);

    void IPressListener.OnPointerDown(PointerEvent pointer) => _heldAt = BearingOf(pointer);

    void IPressListener.OnPointerUp(PointerEvent pointer) => _heldAt = null;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        float bearing = BearingOf(pointer);
        _angle = Scalar.Clamp(_angle + Scalar.TurnBetween(_heldAt ?? bearing, bearing), -maximumAngle, maximumAngle);
        _heldAt = bearing;
    }

    protected override void OnFrame()
    {
        if (_heldAt is null)
            _angle = Scalar.StepToward(_angle, 0, returnSpeed * Clock.Delta);
        rim?.LocalRotation = Quaternion.FromAngles(0, 0, -_angle);
    }

    protected override void OnDisable() => (_angle, _heldAt) = (0, null);

    private float BearingOf(PointerEvent pointer)
    {
        Vector2 offset = pointer.Position - Owner.Require<LayoutRect>().WorldArea.Centre;
        return MathF.Atan2(offset.X, offset.Y) * Scalar.ToDegrees;
    }
}
