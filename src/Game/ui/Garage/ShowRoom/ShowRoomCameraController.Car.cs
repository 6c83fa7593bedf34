using Hangtime.Engine.CameraRig;

public sealed partial class ShowRoomCameraController
{
    private const float TurnSpeed = 9;

    protected override void OnCreate()
    {
        instance = this;
        if (DataManager.VehicleDatas is null)
        {
            World.Load(0);
            return;
        }

        drivenCamera ??= Owner.GetBelow<SwitchedCamera>();
        ItemDatas<VehicleBase>.OnChanged += OnVehicleChanged;
        VehicleBase.OnUpgradeChanged += OnUpgradeChanged;
        if (freeLookCamera is { } free)
            (freeLookStartCameraPosition, freelookStartQuaternion) = (free.Transform.Position, free.Transform.Rotation);
        carDamageSaver = new CarDamageSaver();
    }

    protected override void OnStart()
    {
        originAngle = _vehiclePos?.LocalAngles ?? Vector3.Zero;
        if (DataManager.VehicleDatas?.current is { } vehicle)
            OnVehicleChanged(vehicle);
    }

    protected override void OnDestroy()
    {
        ItemDatas<VehicleBase>.OnChanged -= OnVehicleChanged;
        VehicleBase.OnUpgradeChanged -= OnUpgradeChanged;
    }

    /// <summary>The turntable turns slowly, so that the car is seen from every side while the player chooses.</summary>
    protected override void OnFrame()
    {
        if (_vehiclePos is not { } stand)
            return;

        stand.LocalAngles = originAngle + new Vector3(0, Clock.Time * TurnSpeed, 0);
        currentController?.carController?.rigid.TurnTo(stand.Rotation);
    }

    private void OnVehicleChanged(VehicleBase? current)
    {
        // Every announcement reaches the stand, so a car that is not the player's can be previewed on it.
        if (current is null || (current == currentCar && currentController is not null))
            return;

        if (currentController?.carController is { } shown)
            shown.damage.CleanDeattachWheels();

        // A stand that shows the catalogue's car by itself swaps the model, and this makes it the player's car. Had it
        // heard of the change first, it has already cleared the slot, and the new car would go with the old.
        VehicleDatasListener? model = _vehiclePos?.Owner.Get<VehicleDatasListener>();
        if (currentCar is not null && model?.currentData != current)
            _vehiclePos?.ClearChild();

        currentCar = current;
        if (current.modelTemplate is not { } template || _vehiclePos is not { } stand)
            return;

        SceneObject? car = model is null ? Dressed(template.Build(), current, stand) : Shown(model, current);
        if (car?.Get<PlayerControllerBase>() is not { } racer)
            return;

        racer.Init();
        (carDamageSaver ??= new CarDamageSaver()).Load(racer);
        if (racer.carController is { } controller)
        {
            controller.rigid.Kinematic = true;
            controller.SetCanControl(false);
            GameManager.SetCarStats(controller, current.star, current.topSpeedValue, current.accelerationValue,
                current.handlingValue, current.nitroValue, 0);
        }

        racer.deco?.OnHPPercentChanged(racer.statistics.hpPercent);
        currentController = racer;
        PopupGarage.currentController = racer;
        fxOnChanged?.Emit(1);
        OnCarChanged?.Invoke(racer);
    }

    private void OnUpgradeChanged(UpgradeItem item) => fxOnUpgrade?.Emit(1);

    private static SceneObject Dressed(SceneObject car, VehicleBase vehicle, Transform stand)
    {
        car.Transform.Place(stand.Position, stand.Rotation);
        Unraced(car, vehicle);
        car.Enter(stand);
        vehicle.SetListener(car, true);
        vehicle.SetOptionsChanged(car);
        return car;
    }

    private static SceneObject? Shown(VehicleDatasListener model, VehicleBase vehicle)
    {
        model.OnDataChanged(vehicle);
        if (model.currentGO is { } car)
            Unraced(car, vehicle);
        return model.currentGO;
    }

    // Before its first run, so that the car on the stand never joins a race.
    private static void Unraced(SceneObject car, VehicleBase vehicle)
    {
        if (car.Get<PlayerControllerBase>() is { } racer)
            (racer.modelId, racer.autoRaceRegister) = (vehicle.id, false);
    }
}
