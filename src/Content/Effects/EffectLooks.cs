namespace Hangtime.Content.Effects;

/// <summary>The pictures that particles are made of: for the pooled effects, the cars and the weather.</summary>
internal static class EffectLooks
{
    /// <summary>A lumpy soft cloud, for smoke, dust and mist.</summary>
    public static readonly Material Puff = new(nameof(Puff))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Translucent,
        Texture = new Texture(nameof(Puff), 64, 64).Paint(point =>
        {
            float lumps = Noise.Layered(point.X * 4, point.Y * 4, layers: 3, seed: 2);
            float fromMiddle = (point * 2 - Vector2.One).Length() * (1.02f + 0.6f * (1 - lumps));
            return Color.Grey(0.86f + 0.14f * lumps, Scalar.SmoothFraction(1, 0.25f, fromMiddle));
        }),
    };

    /// <summary>A small soft spot of light, added onto what lies behind it, for sparks and flame.</summary>
    public static readonly Material Ember = new(nameof(Ember))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        Texture = new Texture(nameof(Ember), 16, 16).Paint(point =>
            Color.Grey(1, Scalar.SmoothFraction(1, 0.4f, (point * 2 - Vector2.One).Length()))),
    };

    /// <summary>The ember blended rather than added, so that flames and motes keep their colour on a bright sky.</summary>
    public static readonly Material BlendedEmber = new(nameof(BlendedEmber))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Translucent,
        Texture = Ember.Texture,
    };

    /// <summary>A soft disc with a hot white heart, for the first instant of a blast.</summary>
    public static readonly Material Flash = new(nameof(Flash))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        Texture = new Texture(nameof(Flash), 64, 64).Paint(point =>
        {
            float fromMiddle = (point * 2 - Vector2.One).Length();
            return Color.Grey(1, MathF.Pow(Scalar.SmoothFraction(1, 0, fromMiddle), 2.2f));
        }),
    };

    /// <summary>Blended, so that the fire stays orange against a bright sky.</summary>
    public static readonly Material Fire = Puff;

    /// <summary>Dark shards of bodywork, lit like the world so that they read as solid.</summary>
    public static readonly Material Shard = new(nameof(Shard))
    {
        Blending = Blending.Translucent,
        Texture = new Texture(nameof(Shard), 16, 16).Paint(point =>
        {
            Vector2 p = point * 2 - Vector2.One;
            float edge = MathF.Abs(p.X) + MathF.Abs(p.Y) * 1.6f;
            return Color.Grey(1, Scalar.SmoothFraction(1, 0.8f, edge));
        }),
    };

    /// <summary>A gold coin seen at a slant, with a rim and a bright edge.</summary>
    public static readonly Material Coin = new(nameof(Coin))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Translucent,
        Texture = new Texture(nameof(Coin), 32, 32).Paint(point =>
        {
            float fromMiddle = (point * 2 - Vector2.One).Length();
            float rim = Scalar.SmoothFraction(0.62f, 0.74f, fromMiddle), shine = Scalar.SmoothFraction(0.3f, -0.4f, point.X + point.Y - 1);
            Color face = Color.Lerp(Color.Hex(0xFFC531), Color.Hex(0xFFF0A0), shine * (1 - rim));
            return Color.Lerp(face, Color.Hex(0xD88A10), rim).Faded(Scalar.SmoothFraction(1, 0.9f, fromMiddle));
        }),
    };
}
