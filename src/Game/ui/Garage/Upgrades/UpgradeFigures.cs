/// <summary>The words that an upgrade's row and its stat bar both show: its name, what the next level adds, now and at best.</summary>
public static class UpgradeFigures
{
    public static void Write(UpgradeItem item, Label? name, Label? change, Label? current, Label? max, string format)
    {
        name?.Text = item.name.ToUpperInvariant();
        change?.Write(item.changedValue, "#0.0", "+");
        current?.Write(item.currentValue, format);
        max?.Write(item.maxValue, format);
    }
}
