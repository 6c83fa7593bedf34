/*
 * Makes a one-shot effect from two emitters, the coins on the parent object and a single flash on
 * its child, under one FxPoolObject whose delay of 1.5 outlasts the longest coin's life of 1.1.
 */
namespace Hangtime.Content.Effects;

/// <summary>A pick-up's fountain of gold coins, tumbling up and falling back, with a glint where it was taken.</summary>
internal static class CashBurst
{
    public static Template Template => new("Cash", () =>
        new SceneObject("Cash", Coins(), new FxPoolObject { delayDestroy = 1.5f }).Turned(pitch: -90).Holding(
            new SceneObject("Glint", Glint())));

    /// <summary>
    /// A coin thrown straight up at 8 stops rising after 8 / 12, about 0.67, so even the shortest
    /// life of 0.8 shows it falling.
    /// </summary>
    private static ParticleEmitter Coins() => new(EffectLooks.Coin)
    {
        BurstOnce = 14,
        Spread = 40,
        Speed = (4, 8),
        Acceleration = new Vector3(0, -12, 0),
        Lifetime = (0.8f, 1.1f),
        Size = (0.22f, 0.32f),
        Rotation = (0, 360),
        Spin = (-400, 400),
        ColorOverLife = Gradient.FadingAtTheEnd(0.8f),
    };

    private static ParticleEmitter Glint() => new(EffectLooks.Flash)
    {
        BurstOnce = 1,
        Speed = 0,
        Lifetime = 0.3f,
        Size = 2.4f,
        SizeOverLife = Curve.Smooth((0, 0.3f), (1, 1.2f)),
        ColorOverLife = new((0, Color.Hex(0xFFF2A8)), (1, Color.Hex(0xFFB020, 0))),
    };
}
