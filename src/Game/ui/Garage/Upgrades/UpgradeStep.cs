/// <summary>One pip of an upgrade's levels.</summary>
public sealed class UpgradeStep : Component
{
    public SceneObject? check;
    public Picture? image;
    public Color colorAvaiable = new(0, 1, 0, 1);
    public Color colorNotAvaiable = new(1, 0, 0, 1);

    public bool isOn
    {
        // Switches only the mark; whether the pip itself shows is set apart, through its Owner.
        set => check?.Active = value;
    }

    public bool isAvaiable
    {
        // Only tints the picture, and is independent of isOn.
        set => image?.Color = value ? colorAvaiable : colorNotAvaiable;
    }
}
