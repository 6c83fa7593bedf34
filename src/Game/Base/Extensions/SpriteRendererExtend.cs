/*
 * Setting both sides forces the sliced fit, whatever the sprite had, while setting one side goes
 * through Stretch, which keeps the other side.
 */
namespace Base;

/// <summary>Resizes sprites, first switching them to a fit in which a size counts.</summary>
public static class SpriteRendererExtend
{
    extension(SpriteRenderer sprite)
    {
        public void SetSize(Vector2 size) => (sprite.Fit, sprite.Size) = (SpriteFit.Sliced, size);

        public void SetSize(float x, float y) => sprite.SetSize(new Vector2(x, y));

        public void SetSizeX(float x) => Stretch(sprite, sprite.Size with { X = x });

        public void SetSizeY(float y) => Stretch(sprite, sprite.Size with { Y = y });
    }

    /// <summary>
    /// Only a simple fit becomes tiled; a sliced or tiled sprite keeps its fit.
    /// </summary>
    private static void Stretch(SpriteRenderer sprite, Vector2 size) =>
        (sprite.Fit, sprite.Size) = (sprite.Fit == SpriteFit.Simple ? SpriteFit.Tiled : sprite.Fit, size);
}
