/*
 * Redraws the damage display only where something changed. UpdateHP, called from the dashboard's
 * late frame, compares the hit points with lastHP and, through UpdateWheels, each wheel with
 * wheelStates, and starts a tint where they differ. A tint has two steps, a quick flash of red and
 * a slower settling on the final colour. Repair runs apart from this: the button opens a rewarded
 * video, whose callback repairs the car, and the next UpdateHP picks up the result. OnEnable
 * resets lastHP to force a redraw, and OnDisable stops the running tints.
 */
using Base.Ads;

/// <summary>
/// The player's damage: a bar in the colour of its hit points, the number, a lamp for each wheel that turns red when
/// the wheel comes off, and a repair that a rewarded video pays for.
/// </summary>
[CompiledAhead]
public class CarHPBar : Component
{
    private const int MostWheels = 6;
    private const float FlashIn = 0.125f, FlashOut = 0.5f;

    private static readonly Color Flash = new(1, 0, 0, 1);

    public Picture? filler;
    public Gradient color = new(Color.Hex(0xFF5648), Color.Hex(0x5FDC7A));
    public Label? hpText;
    public Picture?[] wheels = [];
    public int lastHP = -1;
    public Color wheelNormalColor = new(1, 1, 1, 1);
    public Color wheelDamageColor = new(1, 0, 0, 1);
    public Button? repairCar;
    public bool[] wheelStates = new bool[MostWheels];
    /// <summary>
    /// False until the first pass over the wheels is done and true from then on, which is when
    /// unchanged wheels may be skipped.
    /// </summary>
    public bool isFirstUpdate;

    private PlayerControllerBase? _shown;

    public void UpdateHP(PlayerControllerBase? player)
    {
        if (player?.carController is not { } car)
            return;

        PlayerStatistics racer = player.statistics;
        repairCar?.Owner.Active = !car.damage.repaired || racer.hpPercent < 0.8f;
        if (racer.hp != lastHP)
        {
            // Kept for TintToHitPoints, which runs after the flash and reads the hit points at
            // that moment, not those at the time of the hit.
            _shown = player;
            if (filler is not null)
            {
                Tween.StopAll(filler);
                filler.TintTo(Flash, FlashIn).Then(TintToHitPoints);
            }

            hpText?.Write(racer.hp, "0");
            lastHP = racer.hp;
        }

        UpdateWheels(car);
    }

    public void UpdateWheels(CarController carController)
    {
        // The shortest of the three bounds the loop: a car with 4 wheels and 6 lamps updates 4.
        int count = Math.Min(Math.Min(carController.allWheelColliders.Length, wheels.Length), MostWheels);
        for (int i = 0; i < count; i++)
        {
            bool present = carController.allWheelColliders[i].wheelModel.IfAlive()?.Owner.Active ?? false;
            // A missing lamp is skipped on every pass, an unchanged wheel only after the first.
            // The first pass must paint every lamp, since wheelStates starts all false and would
            // otherwise match a wheel that is already off.
            if (isFirstUpdate && present == wheelStates[i] || wheels[i] is not { } lamp)
                continue;

            wheelStates[i] = present;
            FlashWheel(lamp, present ? wheelNormalColor : wheelDamageColor);
        }

        isFirstUpdate = true;
    }

    public void WatchAdsRepair()
    {
        string mode = (DataManager.StageDatas?.currentLevel?.mode ?? GameplayController.Mode).ToString();
        AdsManager.ShowVideoReward(OnRepairAd, "in_game", "repair_car_button_" + mode);
    }

    protected override void OnCreate() => repairCar?.OnClick.Add(WatchAdsRepair);

    protected override void OnEnable() => lastHP = -99;

    protected override void OnDisable()
    {
        if (filler is not null)
            Tween.StopAll(filler);
        foreach (Picture? lamp in wheels)
        {
            if (lamp is not null)
                Tween.StopAll(lamp);
        }
    }

    private static void OnRepairAd(AdEvent result, AdType type)
    {
        // The player is looked up when the video reports back, not when the button was pressed,
        // and any result but success changes nothing.
        if (result != AdEvent.ShowSuccess || GameplayController.player?.controller is not { carController: { } car } racer)
            return;

        racer.RepairCar();
        car.canControl = true;
    }

    // Apart from the loop, whose every pass would otherwise make the closure, whether or not a wheel changed.
    private static void FlashWheel(Picture lamp, Color settled)
    {
        Tween.StopAll(lamp);
        lamp.TintTo(Flash, FlashIn).Then(() => lamp.TintTo(settled, FlashOut));
    }

    private void TintToHitPoints()
    {
        if (filler is not null && _shown.IfAlive() is { } player)
            filler.TintTo(color.At(player.statistics.hpPercent), FlashOut);
    }
}
