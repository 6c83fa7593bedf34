namespace Hangtime.Engine.Graphics;

/// <summary>
/// The light that one camera's picture is made in, with plain daylight for whatever the scene leaves out.
/// </summary>
public readonly record struct SceneLight(Atmosphere Atmosphere, Vector3 ToSun, Color SunColor, Shadows Shadows)
{
    // Tall things well behind the visible ground still throw their shadow into it.
    private const float CasterReach = 250;

    private static readonly Atmosphere Daylight = new();

    public static SceneLight For(Camera camera)
    {
        Atmosphere atmosphere = Atmosphere.SeenBy(camera) ?? Daylight;
        if (Sun.SeenBy(camera) is not { } sun)
            return new SceneLight(atmosphere, Vector3.Up, Color.Black, Shadows.None);

        bool mapped = camera.DrawsShadows && Display.Quality.ShadowMapSize > 0;
        return new SceneLight(atmosphere, -sun.Transform.Forward, sun.Color, mapped ? sun.Shadows : Shadows.None);
    }

    /// <summary>Half the width of the ground that a camera's shadow map covers.</summary>
    public static float ShadowRadius(Camera camera) => MathF.Min(camera.ShadowReach, Display.Quality.ShadowReach) / 2;

    /// <summary>The sun's view of what lies just ahead of a camera.</summary>
    public View ShadowView(Camera camera)
    {
        float radius = ShadowRadius(camera), texel = 2 * radius / Display.Quality.ShadowMapSize;
        var rotation = Quaternion.Facing(-ToSun);
        Vector3 centre = rotation.Inverted * (camera.Transform.Position + camera.Transform.Forward * (radius * 0.8f));

        // Moving the map only by whole texels keeps the edges of shadows from crawling.
        centre = Vector3.Round(centre / texel) * texel;
        return new View(
            rotation * centre,
            rotation,
            Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -CasterReach, 3 * radius));
    }
}
