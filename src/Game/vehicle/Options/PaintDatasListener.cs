/// <summary>Paints a car's body, and flashes it when an upgrade is bought.</summary>
public class PaintDatasListener : RustingOptionListener<PaintBase>
{
    private const string BodyMark = "_Body";
    private const float FlashSeconds = 0.25f;
    private const float FadeSeconds = 0.5f;

    /// <summary>The name of the body materials' colour.</summary>
    public string colorName = "";

    public Color colorDefault;
    public List<Renderer> renderList = [];

    /// <summary>The body materials. Whatever shares them shares the paint.</summary>
    public List<Material> materials = [];

    public PaintBase? painBase;
    public Color currentColor = Color.White;

    /// <summary>For the model's builder: fills both lists of materials from <see cref="renderList"/>.</summary>
    public void CollectMaterials()
    {
        if (renderList.Count == 0)
            return;

        rustyMaterials = [.. renderList.SelectMany(static renderer => renderer.Materials).Distinct()];
        materials = rustyMaterials.FindAll(static material => material.Name.Contains(BodyMark));
        ClearRust();
    }

    public void ClearRust() => SetRusty(0, force: true);

    public override void OnDataChanged(PaintBase? item)
    {
        if (item is null || item == painBase)
            return;

        if (painBase is not null)
            ClearRust();
        (painBase, currentColor) = (item, item.color);
        foreach (Material material in materials)
            material.Set(colorName, currentColor);
        Log.Info($"Paint OnDataChanged: {item.name}");
    }

    public void FlashColor()
    {
        foreach (Material material in materials.Where(material => material.Has(colorName)))
        {
            Tween.FinishAll(material);
            Color start = material.ColorOf(colorName) ?? currentColor;
            Tween.Over(FlashSeconds, progress => Blend(material, start, Color.White, progress)).Of(material);

            // The colour is read at every step, so that a paint chosen during the flash is the one that stays.
            Tween.Over(FadeSeconds, progress => Blend(material, Color.White, currentColor, progress))
                .After(FlashSeconds)
                .Of(material);
        }
    }

    protected override void OnEnable() => VehicleBase.OnUpgradeChanged += OnUpgradeChanged;

    protected override void OnDisable() => VehicleBase.OnUpgradeChanged -= OnUpgradeChanged;

    protected override void OnAppQuit() => ClearRust();

    private void OnUpgradeChanged(UpgradeItem item) => FlashColor();

    private void Blend(Material material, Color from, Color to, float progress) =>
        material.Set(colorName, Color.Lerp(from, to, progress));
}
