/// <summary>
/// Turns drags on its touch area into the free-look camera's input. The first drag that moves hands the view to the
/// free orbit; only switching the pan off goes back to the whole car.
/// </summary>
public sealed class PanController : Component
{
    public PanTouchArea? touchArea;
    public float speed = 30;

    /// <summary>The drag in one frame that counts as a full turn of the input.</summary>
    public Vector2 maxDelta = new(40, 40);

    public Vector2 currentSpeed;
    public bool reveseDir;
    public Vector2 lastDelta;
    public float timeBack = 2;
    public bool _PanActive;
    public bool isResetInput;

    public bool panActive
    {
        get => _PanActive;
        set
        {
            if (value == _PanActive)
                return;

            _PanActive = value;
            if (value)
                ShowRoomCameraController.FreeLook();
            else
                ShowRoomCameraController.ViewCar();
        }
    }

    public Transform? panObject => ShowRoomCameraController.vehiclePos;

    public Vector3 originAngle => ShowRoomCameraController.originAngle;

    public void SetPanActive(bool b) => panActive = b;

    protected override void OnCreate() => touchArea ??= Owner.GetBelow<PanTouchArea>(evenInactive: true);

    protected override void OnFrame()
    {
        if (touchArea is not { } area || ShowRoomCameraController.instance is null)
            return;

        if (area.isPress)
        {
            isResetInput = false;
            currentSpeed += new Vector2(area.delta.X / maxDelta.X, area.delta.Y / maxDelta.Y) * speed;
            if (currentSpeed != Vector2.Zero)
                panActive = true;

            // An axis keeps its input until told otherwise, so a finger held still must say so.
            ShowRoomCameraController.UpdatePan(currentSpeed);

            area.delta = Vector2.Zero;
            currentSpeed = Vector2.Lerp(currentSpeed, Vector2.Zero, Scalar.Clamp01(Clock.Delta * speed * 5));
        }
        else if (!isResetInput)
        {
            currentSpeed = Vector2.Zero;
            ShowRoomCameraController.UpdatePan(Vector2.Zero);
            isResetInput = true;
        }
    }
}
