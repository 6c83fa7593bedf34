namespace Hangtime.Content.Effects;

/// <summary>The effects that the race scene adds to its cars, and the confetti of a win.</summary>
public static class RaceEffects
{
    public static SceneObject Build() => new(
        "Race effects",
        new CarEffects
        {
            flame = Assets.Get<Template>(EffectAssets.NitroFlamePath),
            shield = Assets.Get<Template>(EffectAssets.ShieldPath),
        },
        new WinConfetti { confetti = Assets.Get<Template>(EffectAssets.ConfettiPath) });
}
