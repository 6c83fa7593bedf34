namespace Hangtime.Content.Effects;

/// <summary>The pictures that the pooled effects throw about.</summary>
internal static class EffectLooks
{
    public static readonly Material Glow = Cars.ContactEffects.Ember;

    public static readonly Material Puff = Cars.ContactEffects.Puff;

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
