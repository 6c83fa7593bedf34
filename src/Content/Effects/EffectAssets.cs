/*
 * Ties each effect's path to a lambda, so registering reads no template; the lambda does that when
 * it runs. RaceEffects.Build asks for the nitro, shield and confetti paths, which must be
 * registered by then.
 */
namespace Hangtime.Content.Effects;

/// <summary>Puts the pooled effects where the effect manager looks for them.</summary>
public static class EffectAssets
{
    public const string NitroFlamePath = "Effects/NitroFlame";

    public const string ShieldPath = "Effects/ShieldBubble";

    public const string ConfettiPath = "Effects/Confetti";

    public static void Register()
    {
        Assets.Register(FxManager.ExplosionPath, () => Explosion.Template);
        Assets.Register(FxManager.CashPath, () => CashBurst.Template);
        Assets.Register(NitroFlamePath, () => NitroFlame.Template);
        Assets.Register(ShieldPath, () => ShieldBubble.Template);
        Assets.Register(ConfettiPath, () => Confetti.Template);
    }
}
