namespace Base;

/// <summary>Animates a colour on one renderer, leaving the materials that it shares alone.</summary>
public static class MaterialPropertyBlockExtend
{
    public static Tween DOColorBlock(
        this Renderer target, string colorName, Color fromColor, Color toColor, float duration) =>
        Tween.To(() => fromColor, color => target.Overrides.Set(colorName, color), toColor, duration)
            .Of(target.Overrides);
}
