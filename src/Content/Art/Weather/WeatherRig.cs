namespace Hangtime.Content.Art.Weather;

/// <summary>What every theme's weather stands on: one of its kinds is picked at each race, and kept round the camera.</summary>
internal static class WeatherRig
{
    /// <param name="ahead">How far ahead of the camera, along the ground, the kinds are centred, in metres.</param>
    public static SceneObject Of(float ahead, params SceneObject[] kinds) =>
        new SceneObject("Weather", new WeatherFX { effectList = [.. kinds] }, new FollowsCamera { ahead = ahead })
            .Holding(kinds);
}
