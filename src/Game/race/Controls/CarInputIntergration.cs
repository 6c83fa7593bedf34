/// <summary>Takes a car's input events, from whoever drives it, into the car's input record.</summary>
[CompiledAhead]
public class CarInputIntergration : Component
{
    public VehicleInputs inputs = new();
    public PlayerControllerBase? controller;

    /// <summary>
    /// Looked up again for each event, because PlayerInputController.ActiveBot swaps the car's
    /// record when the bot is switched on or off; a kept reference would go on writing to the old
    /// one. Null without a controller or a car, and the handlers' writes are then skipped.
    /// </summary>
    private VehicleInputs? Record => controller?.carController?.inputs;

    /// <summary>
    /// Runs when the controller enters Init, not on creation. Each handler added here needs its
    /// match in RemoveListener, or the events could go on calling this component after it is
    /// disabled.
    /// </summary>
    public void RegisterListenner()
    {
        if (controller?.playerStats.playerEvents is not { } events)
            return;

        events.AddThrottleInput(ThrottleInputUpdate);
        events.AddBrakeInput(BrakeInputUpdate);
        events.AddSteerInput(SteerInputUpdate);
        events.AddHandbrakeInput(HandbrakeInputUpdate);
        events.AddBoostInput(BoostInputUpdate);
        events.AddShieldInput(ShieldInputUpdate);
        events.AddOrbitX(OrbitXInputUpdate);
        events.AddOrbitY(OrbitYInputUpdate);
        events.AddScroll(ScrollInputUpdate);
    }

    /// <summary>
    /// Passes the same methods that were added: delegates are equal when target and method are, so
    /// the removal can find them, which a fresh lambda would prevent.
    /// </summary>
    public void RemoveListener()
    {
        if (controller?.playerStats.playerEvents is not { } events)
            return;

        events.RemoveThrottleInput(ThrottleInputUpdate);
        events.RemoveBrakeInput(BrakeInputUpdate);
        events.RemoveSteerInput(SteerInputUpdate);
        events.RemoveHandbrakeInput(HandbrakeInputUpdate);
        events.RemoveBoostInput(BoostInputUpdate);
        events.RemoveShieldInput(ShieldInputUpdate);
        events.RemoveOrbitX(OrbitXInputUpdate);
        events.RemoveOrbitY(OrbitYInputUpdate);
        events.RemoveScroll(ScrollInputUpdate);
    }

    public void OnStateChanged(PlayerControllerBase.PlayerState last, PlayerControllerBase.PlayerState current)
    {
        if (current == PlayerControllerBase.PlayerState.Init)
            RegisterListenner();
    }

    public void ThrottleInputUpdate(float value) => Record?.throttleInput = value;

    public void BrakeInputUpdate(float value) => Record?.brakeInput = value;

    public void SteerInputUpdate(float value) => Record?.steerInput = value;

    public void HandbrakeInputUpdate(float value) => Record?.handbrakeInput = value;

    public void BoostInputUpdate(float value) => Record?.boostInput = value;

    public void ShieldInputUpdate(float value) => Record?.shieldInput = value;

    public void OrbitXInputUpdate(float value) => Record?.orbitX = value;

    public void OrbitYInputUpdate(float value) => Record?.orbitY = value;

    public void ScrollInputUpdate(Vector2 value) => Record?.scroll = value;

    protected override void OnCreate()
    {
        controller = Owner.Get<PlayerControllerBase>();
        if (controller is not null)
            controller.OnStateChanged += OnStateChanged;
    }

    /// <summary>
    /// Drops the input handlers but keeps the state subscription, so a later change to Init
    /// registers them again.
    /// </summary>
    protected override void OnDisable() => RemoveListener();

    /// <summary>
    /// The state subscription lasts from OnCreate to here; left in place, it would keep the
    /// controller calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        if (controller is not null)
            controller.OnStateChanged -= OnStateChanged;
    }
}
