/*
 * Builds one pooled blast from six particle emitters, each made by its own method and drawn with a
 * material from EffectLooks. The template's lambda hangs the flash on the root beside the pool
 * component and the other five on child objects, so the whole blast moves as one. The emitters
 * share no state; their timing against each other lies only in their burst times and lifetimes.
 */
namespace Hangtime.Content.Effects;

/// <summary>
/// A wreck's blast: a white flash, a rolling fireball, a column of soot, bodywork shards and sparks thrown wide, and
/// dust kicked out along the ground.
/// </summary>
internal static class Explosion
{
    /// <summary>
    /// The pitch of -90 stands the cones of soot, shards and dust upright. Fireball and sparks
    /// spread 180 degrees, so they need no turn.
    /// </summary>
    public static Template Template => new(nameof(Explosion), () =>
        new SceneObject(nameof(Explosion), Flash(), new FxPoolObject { delayDestroy = 3 }).Holding(
            new SceneObject("Fireball", Fireball()),
            new SceneObject("Soot", Soot()).Turned(pitch: -90),
            new SceneObject("Shards", Shards()).Turned(pitch: -90),
            new SceneObject("Sparks", Sparks()),
            new SceneObject("Dust", GroundDust()).At(0, -0.8f, 0).Turned(pitch: -90)));

    /// <summary>
    /// With no speed or spread both particles stay at the centre, and the additive material sums
    /// their light. A size of 8 grows from 4 to 10.4 within 0.2 seconds.
    /// </summary>
    private static ParticleEmitter Flash() => new(EffectLooks.Flash)
    {
        BurstOnce = 2,
        Spread = 0,
        Speed = 0,
        Lifetime = (0.14f, 0.2f),
        Size = (6, 8),
        ColorOverLife = new((0, Color.Hex(0xFFF8E0)), (1, Color.Hex(0xFF9030, 0))),
        SizeOverLife = Curve.Smooth((0, 0.5f), (1, 1.3f)),
    };

    /// <summary>
    /// Capacity matches the two bursts, 26 + 12 = 38: the shortest life, 0.45 seconds, outlasts the
    /// second burst at 0.1, so all are alive together. Raise it with the bursts.
    /// </summary>
    private static ParticleEmitter Fireball() => new(EffectLooks.Fire)
    {
        Loops = false,
        PlaysWhenEnabled = false,
        Duration = 0.25f,
        Bursts = [new Burst(0, 26), new Burst(0.1f, 12)],
        Capacity = 38,
        Volume = new Vector3(1.2f, 0.6f, 1.2f),
        Spread = 180,
        Speed = (2, 6),
        Drag = 3.5f,
        Acceleration = new Vector3(0, 2.5f, 0),
        Lifetime = (0.45f, 0.9f),
        Size = (1.4f, 2.6f),
        Rotation = (0, 360),
        Spin = (-90, 90),
        SizeOverLife = Curve.Smooth((0, 0.35f), (0.25f, 1), (1, 1.35f)),
        ColorOverLife = new(
            (0, Color.Hex(0xFFF4C0)), (0.2f, Color.Hex(0xFFB23A)), (0.5f, Color.Hex(0xE2501A, 0.9f)),
            (0.8f, Color.Hex(0x6A2A14, 0.6f)), (1, Color.Hex(0x2A1A14, 0))),
    };

    /// <summary>
    /// Bursts give 18 and 14 a second for 0.8 seconds about 11 more, just within the capacity of
    /// 30. Each puff starts clear and thickens over 12% of its life, so the fire shows first.
    /// </summary>
    private static ParticleEmitter Soot() => new(EffectLooks.Puff)
    {
        Loops = false,
        PlaysWhenEnabled = false,
        Duration = 0.8f,
        Bursts = [new Burst(0.05f, 10), new Burst(0.3f, 8)],
        Capacity = 30,
        PerSecond = 14,
        Billows = true,
        Volume = new Vector3(1, 0.5f, 1),
        Spread = 35,
        Speed = (1.5f, 3.5f),
        Drag = 1.4f,
        Acceleration = new Vector3(0, 1.6f, 0),
        Lifetime = (1.6f, 2.4f),
        Size = (1.6f, 2.6f),
        Rotation = (0, 360),
        Spin = (-30, 30),
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.4f, 1.2f), (1, 2)),
        ColorOverLife = new(
            (0, Color.Hex(0x2B2420, 0)), (0.12f, Color.Hex(0x2B2420, 0.85f)),
            (0.6f, Color.Hex(0x4A423C, 0.55f)), (1, Color.Hex(0x6A625A, 0))),
    };

    /// <summary>
    /// Falls at 14, harder than the sparks' 9.81.
    /// </summary>
    private static ParticleEmitter Shards() => new(EffectLooks.Shard)
    {
        BurstOnce = 18,
        Spread = 70,
        Speed = (7, 14),
        Acceleration = new Vector3(0, -14, 0),
        Drag = 0.4f,
        Lifetime = (0.9f, 1.6f),
        Size = (0.14f, 0.3f),
        Rotation = (0, 360),
        Spin = (-720, 720),
        Color = Color.Hex(0x24262C),
        ColorOverLife = Gradient.FadingAtTheEnd(0.85f),
    };

    private static ParticleEmitter Sparks() => new(EffectLooks.Ember)
    {
        BurstOnce = 50,
        Spread = 180,
        Speed = (8, 20),
        Acceleration = new Vector3(0, -9.81f, 0),
        Drag = 1.2f,
        Lifetime = (0.5f, 1.2f),
        Size = (0.06f, 0.12f),
        Streak = 0.03f,
        ColorOverLife = new((0, Color.Hex(0xFFF6C8)), (0.4f, Color.Hex(0xFFA030)), (1, Color.Hex(0xC02800, 0))),
    };

    /// <summary>
    /// A spread of 88 degrees about the upright axis sends the dust out almost flat. Color holds
    /// the sandy tint; the white gradient only fades it.
    /// </summary>
    private static ParticleEmitter GroundDust() => new(EffectLooks.Puff)
    {
        BurstOnce = 16,
        Billows = true,
        Spread = 88,
        Speed = (6, 10),
        Drag = 3,
        Lifetime = (0.9f, 1.4f),
        Size = (1.2f, 2),
        Rotation = (0, 360),
        Color = Color.Hex(0xD9B47C),
        SizeOverLife = Curve.Smooth((0, 0.4f), (1, 1.8f)),
        ColorOverLife = new((0, Color.White.Faded(0.7f)), (1, Color.White.Faded(0))),
    };
}
