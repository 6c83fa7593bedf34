using Hangtime.Content.Effects;

namespace Hangtime.Content.Art.Weather;

/// <summary>
/// The harbour's evening, one of two picked at each race: motes that glint in the low sun over a still quay, or a sea
/// breeze that carries wisps of mist in off the water. Each is a few dozen particles around the camera.
/// </summary>
public static class HarbourWeather
{
    public static SceneObject Build() => WeatherRig.Of(ahead: 16, Motes(), SeaMist());

    private static SceneObject Motes() => new SceneObject("Evening motes", new ParticleEmitter(EffectLooks.BlendedEmber)
    {
        Capacity = 120,
        PerSecond = 40,
        Volume = new Vector3(30, 10, 30),
        Spread = 40,
        Speed = (0.3f, 0.9f),
        Lifetime = (2.5f, 3.5f),
        Size = (0.06f, 0.1f),
        Color = Color.Hex(0xFFD9A0),
        ColorOverLife = Gradient.FadingInAndOut(0.3f, 0.8f),
    }).At(0, 1, 0);

    private static SceneObject SeaMist() => new SceneObject("Sea mist", new ParticleEmitter(EffectLooks.Puff)
    {
        Capacity = 20,
        PerSecond = 5,
        Billows = true,
        Volume = new Vector3(100, 1, 100),
        Spread = 10,
        Speed = (2, 4),
        Lifetime = (3.5f, 5),
        Size = (7, 12),
        Rotation = (0, 360),
        Spin = (-6, 6),
        Color = Color.Hex(0xF6D9CC),
        SizeOverLife = Curve.Smooth((0, 0.6f), (1, 1.4f)),
        ColorOverLife = Gradient.FadingInAndOut(0.3f, 0.22f),
    }).At(0, -1, 0).Turned(yaw: 290);
}
