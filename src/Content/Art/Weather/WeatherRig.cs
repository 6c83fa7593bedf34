namespace Hangtime.Content.Art.Weather;

/// <summary>
/// What every theme's weather stands on: one of its kinds is picked at each race, and kept round the camera. The
/// lowest quality level goes without, as the cheapest of its savings that still leaves the world whole.
/// </summary>
internal static class WeatherRig
{
    /// <param name="ahead">How far ahead of the camera, along the ground, the kinds are centred, in metres.</param>
    public static SceneObject Of(float ahead, params SceneObject[] kinds)
    {
        SceneObject weather = new SceneObject("Weather", new WeatherFX { effectList = [.. kinds] }, new FollowsCamera { ahead = ahead })
            .Holding(kinds);
        var level = new QualityListener { onlyActiveThan = Quality.Normal, activeObjects = [weather] };
        return new SceneObject("Weather by quality", level).Holding(weather);
    }
}
