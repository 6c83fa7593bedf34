namespace Hangtime.Content.Art.Weather;

/// <summary>The glowing specks and soft puffs that weather is drawn with.</summary>
internal static class WeatherLooks
{
    public static readonly Material Mote = new(nameof(Mote))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Translucent,
        Texture = Cars.ContactEffects.Ember.Texture,
    };

    public static readonly Material Dust = new(nameof(Dust))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Translucent,
        Texture = Cars.ContactEffects.Puff.Texture,
    };
}
