using Hangtime.Content.Effects;

namespace Hangtime.Content.Cars;

/// <summary>What a damaged car gives off. A wreck's blast is an effect of its own.</summary>
internal static class DamageEffects
{
    /// <summary>Oily smoke from the engine bay. The car's state sets how much.</summary>
    public static ParticleEmitter Smoke() => new(EffectLooks.Puff)
    {
        Capacity = 60,
        Billows = true,
        Spread = 12,
        Speed = (1.2f, 2.4f),
        Carry = 0.35f,
        Drag = 0.8f,
        Lifetime = (1.1f, 1.8f),
        Size = (0.45f, 0.8f),
        Rotation = (0, 360),
        Spin = (-40, 40),
        Acceleration = new Vector3(0, 0.8f, 0),
        Color = Color.Hex(0x2E2C2A),
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.3f, 1.2f), (1, 2.6f)),
        ColorOverLife = new Gradient(
            (0, Color.White.Faded(0.85f)), (0.6f, Color.White.Faded(0.5f)), (1, Color.White.Faded(0))),
        PerSecond = 0,
    };

    /// <summary>Flames licking out of the bonnet of a car close to its end.</summary>
    public static ParticleEmitter Fire() => new(EffectLooks.BlendedEmber)
    {
        Capacity = 60,
        Spread = 25,
        Speed = (0.4f, 1.1f),
        Carry = 0.5f,
        Lifetime = (0.3f, 0.55f),
        Size = (0.35f, 0.6f),
        Rotation = (0, 360),
        Acceleration = new Vector3(0, 1.5f, 0),
        SizeOverLife = Curve.Smooth((0, 0.6f), (0.3f, 1), (1, 0.35f)),
        ColorOverLife = new(
            (0, Color.Hex(0xFFC060)), (0.3f, Color.Hex(0xFF6A18)),
            (0.7f, Color.Hex(0xC02808)), (1, Color.Hex(0x400800, 0))),
        PerSecond = 0,
    };
}
