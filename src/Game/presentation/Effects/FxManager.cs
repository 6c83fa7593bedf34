/// <summary>Hands out pooled effects that play once and go back to the pool.</summary>
public static class FxManager
{
    /// <summary>Where the content keeps the template of a wreck's explosion.</summary>
    public const string ExplosionPath = "Effects/Explosion";

    /// <param name="x">With <paramref name="y"/> and <paramref name="z"/>, the place in the world.</param>
    public static void PlayExplosionFx(float x, float y, float z, Transform parent, float liveTime)
    {
        if (Assets.Get<Template>(ExplosionPath) is not { } template)
            return;

        SceneObject effect = ObjectPool.Spawn(template, parent, parent.PointToLocal(new Vector3(x, y, z)));
        effect.GetBelow<ParticleEmitter>()?.Play();
        Tween.Delay(liveTime, () => ObjectPool.Recycle(effect)).Of(effect);
    }
}
