/// <summary>A swatch that turns a set of materials to its colour.</summary>
public sealed class ButtonColor : Component
{
    public Button? button;
    public Color color = Color.White;
    public List<Material> materials = [];

    protected override void OnCreate() => button?.OnClick.Add(Recolour);

    private void Recolour()
    {
        foreach (Material material in materials)
        {
            Color from = material.Color;
            material.Color = color;
            Tween.To(() => from, value => material.Color = value, color, 0.5f).Of(material);
        }
    }
}
