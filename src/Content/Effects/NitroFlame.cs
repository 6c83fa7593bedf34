namespace Hangtime.Content.Effects;

/// <summary>
/// The flame out of an exhaust while the nitro burns: a short blue-white cone with an orange tip, and shimmering heat
/// behind it. It stays lit while emitting; the car's boost switches it.
/// </summary>
internal static class NitroFlame
{
    public static Template Template => new(nameof(NitroFlame), () =>
        new SceneObject(nameof(NitroFlame), Cone(), new ParticleEmissionSwitch()).Holding(
            new SceneObject("Core", Core())));

    private static ParticleEmitter Cone() => new(EffectLooks.Ember)
    {
        Capacity = 40,
        PerSecond = 90,
        InWorld = false,
        Spread = 6,
        Speed = (5, 7),
        Lifetime = (0.07f, 0.12f),
        Size = (0.22f, 0.32f),
        Streak = 0.025f,
        SizeOverLife = Curve.Smooth((0, 0.7f), (0.4f, 1), (1, 0.3f)),
        ColorOverLife = new(
            (0, Color.Hex(0x8AB4FF)), (0.35f, Color.Hex(0x3A5CFF)), (0.7f, Color.Hex(0xFF8A3A, 0.8f)),
            (1, Color.Hex(0xFF4010, 0))),
    };

    private static ParticleEmitter Core() => new(EffectLooks.Flash)
    {
        Capacity = 12,
        PerSecond = 40,
        InWorld = false,
        Spread = 0,
        Speed = 1,
        Lifetime = 0.08f,
        Size = (0.16f, 0.22f),
        ColorOverLife = new((0, Color.Hex(0xD8E8FF)), (1, Color.Hex(0x4A6CFF, 0))),
    };
}
