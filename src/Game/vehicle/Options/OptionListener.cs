/// <summary>
/// Shows one kind of option on a car model: when told to, or whenever the catalogue announces an item.
/// </summary>
public abstract class OptionListener<T> : Component
    where T : ItemData
{
    /// <summary>Whether it follows the catalogue, as the car in the garage does.</summary>
    public bool isListener
    {
        get;
        set
        {
            field = value;
            ItemDatas<T>.OnChanged -= OnDataChanged;
            if (value)
                ItemDatas<T>.OnChanged += OnDataChanged;
        }
    }

    public abstract void OnDataChanged(T? item);

    protected override void OnDestroy() => isListener = false;
}

/// <summary>An option whose materials rust as the car is damaged.</summary>
public abstract class RustingOptionListener<T> : OptionListener<T>
    where T : ItemData
{
    /// <summary>The name of the materials' number that blends in rust.</summary>
    public string colorRustyName = "";

    public float rustyValue;

    /// <summary>From the share of damage to the amount of rust, both from 0 to 1.</summary>
    public Curve rustyCurve = Curve.Empty;

    public List<Material> rustyMaterials = [];

    /// <param name="value">The share of damage.</param>
    public void SetRusty(float value, bool force)
    {
        float rust = Scalar.Clamp01(rustyCurve.At(value));
        if (rust == rustyValue && !force)
            return;

        foreach (Material material in rustyMaterials)
        {
            if (material.Has(colorRustyName))
                material.Set(colorRustyName, rust);
        }
    }
}
