namespace Hangtime.Content.Effects;

/// <summary>The effects that the race scene adds to its cars.</summary>
public static class RaceEffects
{
    public static SceneObject Build() => new("Race effects", new NitroFlames
    {
        flame = Assets.Get<Template>(EffectAssets.NitroFlamePath),
    });
}
