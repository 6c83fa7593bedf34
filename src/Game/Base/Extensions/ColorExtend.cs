namespace Base;

/// <summary>Reads, sets and spells colours. Every setter returns the colour that it set.</summary>
public static class ColorExtend
{
    public static Color GetColor(this SpriteRenderer sprite) => sprite.Color;

    public static Color GetColor(this Graphic graphic) => graphic.Color;

    public static Color GetColor(this Material material) => material.Color;

    public static Color SetColor(this SpriteRenderer sprite, Color color) => sprite.Color = color;

    public static Color SetColor(this Graphic graphic, Color color) => graphic.Color = color;

    public static Color SetColor(this Material material, Color color) => material.Color = color;

    /// <summary>Changes every renderer that shares the material.</summary>
    public static Color SetColor(this MeshRenderer renderer, Color color) => renderer.Material.Color = color;

    public static Color SetAlpha(this SpriteRenderer sprite, float alpha) =>
        sprite.Color = sprite.Color with { A = alpha };

    public static Color SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color with { A = alpha };

    public static Color SetAlpha(this Material material, float alpha) =>
        material.Color = material.Color with { A = alpha };

    /// <summary>Changes this renderer alone.</summary>
    public static Color SetAlpha(this MeshRenderer renderer, float alpha) => renderer.OwnMaterials()[0].SetAlpha(alpha);

    /// <param name="alpha">Out of 255; opaque if negative.</param>
    public static Color SetAlpha(this Color color, int alpha = -1) => color.SetAlpha(alpha / 255f);

    /// <param name="alpha">Opaque if negative.</param>
    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha >= 0 ? alpha : 1 };

    /// <summary>Takes this renderer alone through part of a gradient.</summary>
    public static Color DOColor(
        this MeshRenderer renderer, Gradient gradient, float duration = 1, float from = 0, float to = 1)
    {
        Material material = renderer.OwnMaterials()[0];
        Tween.Between(from, to, duration, position => material.Color = gradient.At(position)).Of(renderer);
        return material.Color = gradient.At(from);
    }

    /// <summary>Wraps a text in the markup that a label shows in that colour, opaque.</summary>
    public static string ConvertStringColor(this string text, Color color) =>
        $"<color=#{color.ConverterColor()}>{text}</color>";

    /// <returns>Such as "FF8000FF".</returns>
    public static string ConverterColor(this Color color, int alpha = 255)
    {
        Pixel bytes = color with { A = alpha / 255f };
        return Convert.ToHexString([bytes.R, bytes.G, bytes.B, bytes.A]);
    }
}
