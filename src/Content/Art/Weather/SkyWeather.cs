using Hangtime.Content.Effects;

namespace Hangtime.Content.Art.Weather;

/// <summary>
/// The air over the clouds, one of two picked at each race: wisps of cloud that stream past the road, or a clear,
/// still day with a glitter of ice in the sun. Each is a few dozen particles around the camera.
/// </summary>
public static class SkyWeather
{
    public static SceneObject Build() => WeatherRig.Of(ahead: 20, Wisps(), Glitter());

    private static SceneObject Wisps() => new SceneObject("Cloud wisps", new ParticleEmitter(EffectLooks.Puff)
    {
        Capacity = 30,
        PerSecond = 8,
        Billows = true,
        Volume = new Vector3(120, 14, 120),
        Spread = 15,
        Speed = (3, 6),
        Lifetime = (3, 4.5f),
        Size = (10, 18),
        Rotation = (0, 360),
        Spin = (-5, 5),
        Color = Color.Hex(0xFFFFFF),
        SizeOverLife = Curve.Smooth((0, 0.6f), (1, 1.3f)),
        ColorOverLife = Gradient.FadingInAndOut(0.3f, 0.3f),
    }).At(0, -8, 0).Turned(yaw: 40);

    private static SceneObject Glitter() => new SceneObject("Ice glitter", new ParticleEmitter(EffectLooks.BlendedEmber)
    {
        Capacity = 160,
        PerSecond = 60,
        Volume = new Vector3(32, 10, 32),
        Spread = 30,
        Speed = (0.5f, 1.5f),
        Lifetime = (1.5f, 2.5f),
        Size = (0.05f, 0.09f),
        Color = Color.Hex(0xE8F4FF),
        ColorOverLife = Gradient.FadingInAndOut(0.3f, 0.9f),
    }).At(0, 1, 0);
}
