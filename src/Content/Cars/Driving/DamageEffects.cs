namespace Hangtime.Content.Cars;

/// <summary>What a damaged car gives off, and the blast of a wreck.</summary>
internal static class DamageEffects
{
    // Blended rather than added, so that flames stay orange against a bright sky.
    private static readonly Material Flames = new(nameof(Flames))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Translucent,
        Texture = ContactEffects.Ember.Texture,
    };

    /// <summary>Oily smoke from the engine bay. The car's state sets how much.</summary>
    public static ParticleEmitter Smoke() => new(ContactEffects.Puff)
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
    public static ParticleEmitter Fire() => new(Flames)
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

    /// <summary>A fireball with a dark cloud after it, and burning bits thrown out.</summary>
    public static Template Explosion => new(nameof(Explosion), () =>
        new SceneObject(nameof(Explosion), Burst(Ember, 60, (4, 11), (0.3f, 0.7f), (0.7f, 1.4f), Flame())).Holding(
            new SceneObject("Cloud", Burst(ContactEffects.Puff, 24, (1.5f, 4), (1.4f, 2.4f), (1.4f, 2.2f), Soot())),
            new SceneObject("Embers", Burst(Ember, 40, (6, 15), (0.6f, 1.3f), (0.06f, 0.12f), Flame()))));

    private static readonly Material Ember = ContactEffects.Ember;

    private static Gradient Flame() => new(
        (0, Color.Hex(0xFFF6C8)), (0.25f, Color.Hex(0xFFA030)),
        (0.6f, Color.Hex(0xD03810)), (1, Color.Hex(0x401008, 0)));

    private static Gradient Soot() =>
        new((0, Color.Hex(0x3A3430, 0)), (0.15f, Color.Hex(0x3A3430, 0.8f)), (1, Color.Hex(0x5A5550, 0)));

    private static ParticleEmitter Burst(
        Material material, int count, Interval speed, Interval life, Interval size, Gradient colours) => new(material)
        {
            Loops = false,
            PlaysWhenEnabled = false,
            Duration = 0.2f,
            Bursts = [new Burst(0, count)],
            Capacity = count,
            Spread = 180,
            Speed = speed,
            Drag = 2.5f,
            Lifetime = life,
            Size = size,
            Rotation = (0, 360),
            Billows = material == ContactEffects.Puff,
            Acceleration = new Vector3(0, material == ContactEffects.Puff ? 1.2f : -4, 0),
            SizeOverLife = Curve.Smooth((0, 0.4f), (0.2f, 1), (1, 1.6f)),
            ColorOverLife = colours,
        };
}
