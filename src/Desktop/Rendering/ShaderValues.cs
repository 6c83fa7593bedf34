namespace Hangtime.Desktop.Rendering;

// Both records go to the shaders as plain arrays of vec4, which Common.glsl names in this same order.

/// <summary>What stays the same through one pass over the world.</summary>
internal readonly record struct PassValues(
    Matrix4x4 WorldToClip,
    Matrix4x4 WorldToShadow,
    Vector4 EyeAndTime,
    Vector4 ToSunAndShadowTexel,
    Vector4 SunColor,
    Vector4 ZenithAndHazeStart,
    Vector4 HorizonAndHazeRate,
    Vector4 Ground,
    Vector4 SkyLight,
    Vector4 BounceLight)
{
    // The engine's depth runs from 0 to 1, and OpenGL's from -1.
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private static readonly Matrix4x4 ToMapCoordinates =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    public static PassValues Unlit(in View view) => new() { WorldToClip = view.WorldToClip * ToGlDepth };

    // The share of the view's reach over which the haze closes in.
    private const float ReachFaded = 0.25f;

    /// <param name="shadowTexel">The width in metres of one texel of the shadow map.</param>
    /// <param name="reach">How deep the view reaches, where the haze has closed in.</param>
    public static PassValues Lit(in View view, in SceneLight light, in View fromSun, float shadowTexel, float reach)
    {
        Atmosphere air = light.Atmosphere;
        bool fades = float.IsFinite(reach);
        return new PassValues(
            view.WorldToClip * ToGlDepth,
            fromSun.WorldToClip * ToMapCoordinates,
            new Vector4(view.Position, Clock.Time),
            new Vector4(light.ToSun, shadowTexel),
            light.SunColor.Rgba,
            new Vector4(air.Zenith.Rgb, air.HazeStart),
            new Vector4(air.Horizon.Rgb, 1 / MathF.Max(air.HazeEnd - air.HazeStart, 1)),
            new Vector4(air.Ground.Rgb, fades ? reach * (1 - ReachFaded) : 0),
            new Vector4(air.SkyLight.Rgb, fades ? 1 / (reach * ReachFaded) : 0),
            air.BounceLight.Rgba);
    }
}

/// <summary>What changes from one draw call to the next.</summary>
internal readonly record struct CallValues(
    Matrix4x4 ToWorld, Vector4 Tint, Vector4 Glow, Vector4 Finish, Vector4 Scroll)
{
    public static CallValues Of(in DrawCall call) => new(
        call.ToWorld,
        call.Color.Rgba,
        call.Glow.Rgba,
        new Vector4(call.Gloss, call.Metal, call.Rust, 0),
        new Vector4(call.Material.Scroll, 0, 0));
}
