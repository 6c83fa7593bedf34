using System.Globalization;

/// <summary>
/// The panel of one car: its picture, name and class, a row for each upgrade, a pip for every level of them all, and how
/// far along it is.
/// </summary>
public abstract class VehiclePanelBase : Component
{
    public Picture? currentThumnail;
    public Label? currentRankLabel;
    public Label? currentNameLabel;
    public Label? currentDescriptionLabel;
    public Picture? currentStar;
    public Sprite[]? stars;
    public Label? currentUpgradeStep;
    public Label? maxUpgradeStep;
    public List<UIUpgradeItem> upgradesItems = [];
    public List<UpgradeStep> upgradeSteps = [];

    /// <summary>A bar for each upgrade row, when the panel has them, measured against the best that any car reaches.</summary>
    public List<UIUpgradeInfo> upgradeInfos = [];

    public void UpdateInfo(VehicleBase? vehicle)
    {
        if (vehicle is null)
            return;

        currentThumnail?.Sprite = vehicle.thumbnail;
        currentNameLabel?.Text = vehicle.name.ToUpperInvariant();
        currentRankLabel?.Text = vehicle.rank.ToUpperInvariant();
        if (stars is { Length: > 0 })
            currentStar?.Sprite = stars[Math.Clamp(vehicle.star, 0, stars.Length - 1)];
        for (int i = 0; i < upgradesItems.Count; i++)
        {
            bool shown = i < vehicle.upgrade.Count;
            upgradesItems[i].Owner.Active = shown;
            if (shown)
                upgradesItems[i].FillData(vehicle.upgrade[i], vehicle);
        }

        for (int i = 0; i < upgradeInfos.Count && i < vehicle.upgrade.Count; i++)
        {
            UpgradeItem upgrade = vehicle.upgrade[i];
            float best = DataManager.VehicleDatas?.list.SelectMany(car => car.upgrade).Where(other => other.id == upgrade.id)
                .Max(other => (float?)other.maxValue) ?? upgrade.maxValue;
            upgradeInfos[i].max = MathF.Max(best, 1);
            upgradeInfos[i].FillData(upgrade);
        }

        (int total, int most) = (vehicle.totalUpgradeLevel, vehicle.totalMaxUpgradeLevel);
        for (int i = 0; i < upgradeSteps.Count; i++)
        {
            upgradeSteps[i].Owner.Active = i < most;
            upgradeSteps[i].isOn = i < total;
        }

        currentDescriptionLabel?.Write(total + 1, "00", "STAGE ", "/" + (most + 1).ToString("00", CultureInfo.InvariantCulture));
        currentUpgradeStep?.Write(total + 1, "00");
        if (total >= most)
            maxUpgradeStep?.Text = "MAX";
        else
            maxUpgradeStep?.Write(most + 1, "00");
    }
}
