/// <summary>A bar of one stat: its value now and at best, against a fixed scale.</summary>
public sealed class UIUpgradeInfo : Component
{
    public Label? nameLabel;
    public Label? changeLabel;
    public Label? currentLabel;
    public Label? maxLabel;
    public string currentFormat = "#00.0";
    public Transform? sliderUpdate;
    public Transform? sliderCurrent;
    /// <summary>
    /// Divides both bar values: 225 against 450 scales a bar to 0.5. VehiclePanelBase replaces it
    /// with a figure of at least 1 before it calls FillData, so it must be set first.
    /// </summary>
    public float max = 450;
    public UpgradeItem? data;

    public void FillData(UpgradeItem? upgrade)
    {
        // Null keeps the upgrade already held and draws it again.
        data = upgrade ?? data;
        if (data is not { } item)
            return;

        UpgradeFigures.Write(item, nameLabel, changeLabel, currentLabel, maxLabel, currentFormat);
        sliderUpdate?.LocalScale = new Vector3(item.maxValue / max, 1, 1);
        sliderCurrent?.LocalScale = new Vector3(item.currentValue / max, 1, 1);
    }

    protected override void OnEnable() => VehicleBase.OnUpgradeChanged += OnUpgradeChanged;

    protected override void OnDisable() => VehicleBase.OnUpgradeChanged -= OnUpgradeChanged;

    private void OnUpgradeChanged(UpgradeItem item)
    {
        // Matched by id but redrawn from the held upgrade, so a namesake on another car never puts
        // its figures here.
        if (item.id == data?.id)
            FillData(data);
    }
}
