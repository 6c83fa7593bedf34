namespace Hangtime.Content.Scenes;

/// <summary>
/// Brings out the chosen car on the studio's turntable, with its saved damage, and circles the camera slowly round it.
/// It stands for the player's car while the garage is open.
/// </summary>
public sealed class ShowRoomStand : Component
{
    public required Camera lens;
    public ActionList<PlayerControllerBase> onShown = [];

    private const float TurnSpeed = 9;
    private PlayerControllerBase? _shown;

    public PlayerControllerBase? Shown => _shown.IfAlive();

    public void Show(VehicleBase vehicle)
    {
        _shown?.Owner.DestroyNow();
        if (vehicle.modelTemplate is not { } template)
            return;

        SceneObject copy = template.Build();
        copy.Transform.Place(Studio.Stage, Quaternion.FromAngles(0, 35, 0));
        PlayerControllerBase racer = copy.Require<PlayerControllerBase>();
        (racer.modelId, racer.autoRaceRegister) = (vehicle.id, false);
        copy.Enter(Transform);
        racer.Init();
        racer.Load();
        racer.carController?.rigid.Kinematic = true;
        racer.carController?.SetCanControl(false);
        vehicle.SetOptionsChanged(copy);
        vehicle.SetListener(copy, true);
        racer.deco?.OnHPPercentChanged(racer.statistics.hpPercent);
        PopupGarage.currentController = _shown = racer;
        onShown.Invoke(racer);
    }

    protected override void OnStart() => Run(ShowOnceLoaded());

    protected override void OnFrame()
    {
        if (Shown?.carController is { } car)
            car.rigid.TurnTo(Quaternion.FromAngles(0, 35 + Clock.Time * TurnSpeed, 0));
    }

    protected override void OnLateFrame()
    {
        // A slow sway keeps the picture alive without the car ever leaving the middle of the right half.
        var sway = Quaternion.FromAngles(12 + 2 * MathF.Sin(Clock.Time * 0.21f), -28 + 7 * MathF.Sin(Clock.Time * 0.13f), 0);
        lens.Transform.Place(Studio.Stage + new Vector3(0, 0.7f, 0) + sway * new Vector3(-1.7f, 0, -8.4f), sway);
    }

    private IEnumerator<Wait> ShowOnceLoaded()
    {
        yield return Wait.For(DataManager.WaitDataLoaded());
        if (DataManager.VehicleDatas?.current is { } vehicle)
            Show(vehicle);
    }
}
