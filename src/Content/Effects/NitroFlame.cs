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

    // Blended, not added: an added blue barely shows over sunlit asphalt or a yellow bumper. Long and broad enough to
    // read from the chase camera at speed, a car's length behind it.
    private static ParticleEmitter Cone() => new(EffectLooks.BlendedEmber)
    {
        Capacity = 80,
        PerSecond = 160,
        InWorld = false,
        Spread = 5,
        Speed = (9, 12),
        Lifetime = (0.09f, 0.15f),
        Size = (0.34f, 0.48f),
        Streak = 0.03f,
        SizeOverLife = Curve.Smooth((0, 0.6f), (0.35f, 1), (1, 0.35f)),
        ColorOverLife = new(
            (0, Color.Hex(0xE4EEFF)), (0.3f, Color.Hex(0x4A7CFF, 0.95f)), (0.7f, Color.Hex(0xFF8A3A, 0.8f)),
            (1, Color.Hex(0xFF4010, 0))),
    };

    private static ParticleEmitter Core() => new(EffectLooks.Flash)
    {
        Capacity = 16,
        PerSecond = 60,
        InWorld = false,
        Spread = 0,
        Speed = 1,
        Lifetime = 0.08f,
        Size = (0.3f, 0.38f),
        ColorOverLife = new((0, Color.Hex(0xD8E8FF)), (1, Color.Hex(0x4A6CFF, 0))),
    };
}
