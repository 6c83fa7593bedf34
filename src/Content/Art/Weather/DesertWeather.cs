using Hangtime.Content.Effects;

namespace Hangtime.Content.Art.Weather;

/// <summary>
/// The canyon's weather, one of three picked at each race: fine sand drifting on the wind, gusts that sweep dust
/// along the ground, or a still, hot day with a shimmer low over the sand. Each is a few dozen particles around the
/// camera, so it costs next to nothing.
/// </summary>
public static class DesertWeather
{
    public static SceneObject Build() => WeatherRig.Of(ahead: 16, DriftingSand(), DustGusts(), HeatShimmer());

    // Streaks rather than dots: grains too small to see make lines as the wind carries them past. Thin and faint, so
    // that they tell of the wind without veiling the road.
    private static SceneObject DriftingSand() => new SceneObject("Drifting sand", new ParticleEmitter(EffectLooks.BlendedEmber)
    {
        Capacity = 420,
        PerSecond = 210,
        Volume = new Vector3(26, 6, 26),
        Spread = 12,
        Speed = (4, 7),
        Acceleration = new Vector3(0, -0.3f, 0),
        Lifetime = (1.6f, 2.4f),
        Size = (0.1f, 0.16f),
        Streak = 0.3f,
        Color = Color.Hex(0xE6C48A),
        ColorOverLife = Gradient.FadingInAndOut(0.25f, 0.5f),
    }).At(0, -1, 0).Turned(yaw: 70);

    private static SceneObject DustGusts() => new SceneObject("Dust gusts", new ParticleEmitter(EffectLooks.Puff)
    {
        Capacity = 36,
        PerSecond = 9,
        Billows = true,
        Volume = new Vector3(90, 1, 90),
        Spread = 10,
        Speed = (4, 7),
        Lifetime = (3, 4.5f),
        Size = (5, 9),
        Rotation = (0, 360),
        Spin = (-10, 10),
        Color = Color.Hex(0xDDB98A),
        SizeOverLife = Curve.Smooth((0, 0.5f), (1, 1.4f)),
        ColorOverLife = Gradient.FadingInAndOut(0.3f, 0.3f),
    }).At(0, -1.5f, 0).Turned(yaw: 70);

    private static SceneObject HeatShimmer() => new SceneObject("Heat shimmer", new ParticleEmitter(EffectLooks.Puff)
    {
        Capacity = 16,
        PerSecond = 4,
        Volume = new Vector3(140, 0.5f, 140),
        Spread = 5,
        Speed = (0.3f, 0.6f),
        Lifetime = (3, 4),
        Size = (12, 20),
        Rotation = (0, 360),
        Color = Color.Hex(0xFFE6BE),
        SizeOverLife = Curve.Smooth((0, 0.7f), (1, 1.2f)),
        ColorOverLife = Gradient.FadingInAndOut(0.5f, 0.18f),
    }).At(0, -1, 0).Turned(pitch: -90);
}
