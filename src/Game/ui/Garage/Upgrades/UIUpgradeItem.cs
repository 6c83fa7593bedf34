/// <summary>One upgrade of a car: what the next level adds, the value now and at best, its pips, and its price.</summary>
public sealed class UIUpgradeItem : Component
{
    public Label? nameLabel;
    public Label? changeLabel;
    public Label? currentLabel;
    public Label? maxLabel;
    public string currentFormat = "#00.0";
    public Button? upgradeButton;
    public Label? updatePrice;
    public SceneObject? maxObject;
    public SceneObject? lockObject;
    public Sound? soundFxOnUpgrade;
    public List<UpgradeStep> upgradeSteps = [];
    public UpgradeItem? data;
    public VehicleBase? current;

    public void FillData(UpgradeItem? upgrade, VehicleBase? vehicle)
    {
        // The upgrade and its car change together. A null upgrade leaves both as they were, even
        // if a car is passed, and the row is drawn again from them.
        if (upgrade is not null)
            (data, current) = (upgrade, vehicle);
        if (data is not { } item)
            return;

        UpgradeFigures.Write(item, nameLabel, changeLabel, currentLabel, maxLabel, currentFormat);
        for (int i = 0; i < upgradeSteps.Count; i++)
        {
            // Pips past the last level are hidden and those up to the current level are lit: with
            // 8 pips, maxLevel 5 and currentLevel 2, five show and two are on.
            upgradeSteps[i].Owner.Active = i < item.maxLevel;
            upgradeSteps[i].isOn = i < item.currentLevel;
        }

        updatePrice?.Write(item.price, "0");
        bool owned = current?.isOwner == true;
        // Has to follow UpgradeFigures.Write, which puts the next level's gain in this same label.
        if (owned && item.isMax)
            changeLabel?.Text = "MAX";
        // Exactly one of the three states holds: the lock for a car not owned, the button for an
        // owned one with levels left, the max mark for an owned one without.
        maxObject?.Active = owned && item.isMax;
        upgradeButton?.Owner.Active = owned && !item.isMax;
        lockObject?.Active = !owned;
    }

    /// <summary>Buys the next level. A level beyond the last is never sold, whatever asks for it.</summary>
    public void UpgradeClick(CurrencyType currency)
    {
        if (data is not { } item)
            return;

        if (!item.isMax)
            Buy(item, currency);
        // Checked after each click, even one that bought nothing, and against the catalogue's
        // current car rather than this row's.
        if (DataManager.VehicleDatas is { current: { isUpgradeMax: true } } catalogue)
            catalogue.SetSuggestionUnlock();
    }

    /// <summary>
    /// The button pays in soft currency; paying in hard takes a separate call to UpgradeClick.
    /// </summary>
    protected override void OnCreate() => upgradeButton?.OnClick.Add(() => UpgradeClick(CurrencyType.Soft));

    private void Buy(UpgradeItem item, CurrencyType currency)
    {
        // Read once, before the level rises, so that the sum checked is the sum charged.
        int price = item.price;
        switch (currency)
        {
            case CurrencyType.Soft:
                var parameters = new Dictionary<string, object?>
                {
                    ["upgrade_id"] = item.id,
                    ["vehicle_id"] = DataManager.VehicleDatas?.current?.id,
                };
                // A balance equal to the price is enough: 300 against 300 passes.
                if (CurrencyManager.TotalSoft < price)
                {
                    FirebaseManager.LogEvent("UpgradeClickNotEnought", parameters);
                    UIToast.ShowNotice("Not enought " + CurrencyManager.SoftName, 3);
                    PopupIAP.Show();
                    return;
                }

                FirebaseManager.LogEvent("UpgradeClick", parameters);
                Celebrate();
                CurrencyManager.AddSoft(-price, "upgrade_" + item.id);
                break;
            case CurrencyType.Hard:
                if (CurrencyManager.TotalHard < price)
                {
                    UIToast.ShowNotice("Not enought " + CurrencyManager.HardName, 3);
                    return;
                }

                Celebrate();
                CurrencyManager.AddHard(-price, "upgrade_" + item.id);
                break;
            // Any other currency leaves before the level rises, so no level is given without
            // payment.
            default:
                return;
        }

        // Reached only once the price is taken. The level rises before the two notifications
        // below, so whatever redraws from this item then reads the new figures.
        item.currentLevel++;
        item.currencyType = currency;
        DataManager.UserData?.levelPoint -= 0.2f;
        current?.SetUpgradeChanged(item);
        if (current is not null)
            DataManager.VehicleDatas?.SetChanged(current);
        // Comes last, so that the new level, its currency and levelPoint are all set by the time
        // of saving.
        DataManager.Save();
    }

    private void Celebrate()
    {
        VibrationManager.Vibrate(1);
        if (soundFxOnUpgrade is not null)
            SoundManager.PlayClip(soundFxOnUpgrade);
    }
}
