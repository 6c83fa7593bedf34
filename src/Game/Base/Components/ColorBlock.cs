namespace Base;

/// <summary>Colours one material slot of a renderer from a palette, leaving the shared material alone.</summary>
public sealed class ColorBlock : Component
{
    public const int AnyColor = -1;

    public Renderer? rend;

    /// <summary>Lets <see cref="Validate"/> find the slot by the material's name.</summary>
    public Material? targetMaterial;

    public int indexTargetMaterial = 1;
    public string colorName = Material.Names.Color;
    public int indexColor = AnyColor;

    public Color[] colors =
    [
        Color.FromBytes(250, 0, 48),
        Color.FromBytes(250, 128, 0),
        Color.FromBytes(255, 192, 0),
        Color.FromBytes(155, 192, 0),
        Color.FromBytes(24, 192, 0),
        Color.FromBytes(0, 240, 192),
        Color.FromBytes(0, 196, 250),
        Color.FromBytes(0, 96, 250),
        Color.FromBytes(96, 0, 250),
        Color.FromBytes(168, 0, 250),
    ];

    private static readonly Rng Chance = new(0);

    public void SetColor(Color color)
    {
        if (!rend.IsAlive())
            return;

        if (indexTargetMaterial >= 0 && indexTargetMaterial < rend.Materials.Count)
            rend.OverridesFor(indexTargetMaterial).Set(colorName, color);
        else
            Log.Error($"!!!!!! {Owner.Name} There is no material in slot {indexTargetMaterial}.");
    }

    /// <summary>For a content builder: finds the renderer and the slot, and applies the colour.</summary>
    public void Validate()
    {
        rend ??= Owner.Get<Renderer>() ?? throw new InvalidOperationException($"!!!!!! {Owner.Name} NULL ");
        if (rend.Materials.Count > 0)
            indexTargetMaterial = Math.Max(0, rend.Materials.FindLastIndex(IsTarget));
        ApplyPalette();

        bool IsTarget(Material material) =>
            targetMaterial is not null && material.Name.Contains(targetMaterial.Name, StringComparison.Ordinal);
    }

    protected override void OnEnable() => ApplyPalette();

    private void ApplyPalette()
    {
        if (indexColor >= colors.Length)
            indexColor = 0;
        SetColor(indexColor == AnyColor ? Chance.Pick(colors) : colors[indexColor]);
    }
}
