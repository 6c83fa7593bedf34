/// <summary>
/// Holds the player's car, and the listeners of its values, which outlive any one car and reach each new one.
/// </summary>
public class Player : Component
{
    private static readonly Dictionary<int, List<Action<float>>> OnValueUpdateAction = [];

    public PlayerControllerBase? controller;
    public VehicleBase? vehicleBase;

    public static PlayerControllerBase? playerController
    {
        get => field.IfAlive();
        set;
    }

    public static void RegisterValueUpdateListener(int id, Action<float> listener)
    {
        if (!OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            OnValueUpdateAction[id] = listeners = [];
        listeners.Add(listener);
        playerController?.statistics.RegisterListener(id, listener);
    }

    public static void RemoveValueUpdateListener(int id, Action<float> listener)
    {
        if (OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            listeners.Remove(listener);
        playerController?.statistics.RemoveListener(id, listener);
    }

    public void RaiseEvent(int id, float value)
    {
        if (!OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            return;

        for (int i = 0; i < listeners.Count; i++)
            listeners[i](value);
    }

    /// <summary>Builds the car the first time, and makes it ready to be placed.</summary>
    public IEnumerator<Wait> SetupCar()
    {
        if (!controller.IsAlive() && DataManager.VehicleDatas?.current is { } vehicle)
            OnCarChanged(vehicle);

        if (controller is { } car)
        {
            car.Reset();
            if (car.carController is { } physics)
                physics.isPlayer = true;
        }

        yield return Wait.NextFrame;
    }

    public void OnCarChanged(VehicleBase vehicle)
    {
        SceneObject car = vehicle.modelTemplate?.Copy(new Vector3(-100, -100, -100), Quaternion.Identity, Transform)
            ?? SceneObject.Create(vehicle.name, Transform);
        car.GetOrAdd<PlayerInputController>();
        controller = car.GetOrAdd<PlayerControllerBase>();
        (controller.modelId, vehicleBase) = (vehicle.id, vehicle);
        controller.Init();
        controller.carController?.CreateAudios(true, 1);
        controller.isBot = false;
        controller.statistics.ClearListener();
        foreach ((int id, List<Action<float>> listeners) in OnValueUpdateAction)
            listeners.ForEach(listener => controller.statistics.RegisterListener(id, listener));
        controller.statistics.name = vehicle.name;
        playerController = controller;
    }

    public void Run(int lap)
    {
        if (controller is not { } car)
            return;

        car.statistics.stoplap = lap;
        if (car.carController is { } physics)
            physics.inputs = VehicleInputManager.GetInputs();
        car.Run();
    }

    public void Stop() => controller?.Stop(true);
}
