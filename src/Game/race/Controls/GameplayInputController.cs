/// <summary>Shows one style of on-screen driving control and passes its events on.</summary>
public class GameplayInputController : Component
{
    public static GameplayInputController? instance;

    public ControlStyle style;
    public List<SceneObject> carUIControllers = [];
    public Action<Vector2>? _OnDirectionUpdate;
    public Action<bool>? _OnAccelerationEvent;
    public Action<bool>? _OnBrakeEvent;
    public Action? _BoosterActive;
    public ICarUIController? currentController;
    public Vector2 _axis;
    public Vector2 _delta;

    /// <summary>
    /// Hands out the delegate itself for the caller to invoke; null without an instance or when
    /// nothing has been assigned.
    /// </summary>
    public static Action<Vector2>? OnDirectionUpdate => instance?._OnDirectionUpdate;

    public static Action<bool>? OnAccelerationEvent => instance?._OnAccelerationEvent;

    public static Action<bool>? OnBrakeEvent => instance?._OnBrakeEvent;

    public static Action? BoosterActiveEvent => instance?._BoosterActive;

    public static Vector2 axis => instance?._axis ?? Vector2.Zero;

    public static Vector2 delta => instance?._delta ?? Vector2.Zero;

    public static void SwitchStyle(ControlStyle style)
    {
        // Without a live instance the request is dropped, and the style is not remembered for a
        // later one.
        if (instance.IfAlive() is not { } controls)
            return;

        controls.style = style;
        controls.ChangeControlStype(style);
    }

    public void ChangeControlStype(ControlStyle chosen)
    {
        // A style with no entry in the list leaves the present control showing.
        if ((int)chosen >= carUIControllers.Count)
            return;

        for (int i = 0; i < carUIControllers.Count; i++)
            carUIControllers[i].Active = i == (int)chosen;
        // The objects have already been switched by now, so a chosen one without a control
        // component is shown, but currentController and its callbacks stay as they were.
        if (carUIControllers[(int)chosen].Components.OfType<ICarUIController>().FirstOrDefault() is not { } control)
            return;

        // Delegates are immutable, so the control gets the handlers as they stand now; one added
        // to these fields later reaches it only through another call of this method.
        currentController = control;
        (control.OnDirectionUpdate, control.OnBrakeEvent, control.BoosterActive) =
            (_OnDirectionUpdate, _OnBrakeEvent, _BoosterActive);
        _OnAccelerationEvent?.Invoke(control.isAcceleration);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Shows the initial style; callbacks assigned before this point are passed on with it.
    /// </summary>
    protected override void OnStart() => ChangeControlStype(style);
}
