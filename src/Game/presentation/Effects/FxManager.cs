/// <summary>
/// Plays the game's two frequent effects, the cash burst and the explosion, from pools of ready-made copies, so that
/// playing one creates nothing while a pool has spares. The first one created lasts for the whole run, with its pools.
/// </summary>
public sealed partial class FxManager : Component
{
    /// <summary>Where the content keeps the template of a wreck's explosion, taken when none is authored.</summary>
    public const string ExplosionPath = "Effects/Explosion";

    /// <summary>Where the content keeps the burst of coins of a pick-up, taken when none is authored.</summary>
    public const string CashPath = "Effects/Cash";

    public ParticlePool collectMoneyFx = new() { amount = 4 };

    public ParticlePool explosionFx = new() { amount = 2 };

    private static FxManager? _instance
    {
        get => field.IfAlive();
        set;
    }

    public static void PlayFx(FxName fxName, Vector3 position)
    {
        switch (fxName)
        {
            case FxName.Cash:
                PlayCollectMoney(position);
                break;
            case FxName.Explosion:
                PlayExplosionFx(position);
                break;
        }
    }

    public static void PlayCollectMoney(Vector3 position) => Play(_instance?.collectMoneyFx, position);

    public static void PlayExplosionFx(Vector3 position) => Play(_instance?.explosionFx, position);

    public static void PlayExplosionFx(float x, float y, float z, Transform? parent, float liveTime) =>
        PlayExplosionFx(new Vector3(x, y, z), parent, liveTime);

    /// <summary>
    /// Plays one explosion there, under a parent that it then follows (the scene's root for none), for so many
    /// seconds of game time. The pooled copy keeps that life for its later plays.
    /// </summary>
    public static void PlayExplosionFx(Vector3 position, Transform? parent, float liveTime) =>
        Play(_instance?.explosionFx, position, liveTime, (parent, true));

    protected override void OnCreate()
    {
        if (!this.IsFirstOfItsKind(_instance))
            return;

        _instance = this;
        collectMoneyFx.template ??= Assets.Get<Template>(CashPath);
        explosionFx.template ??= Assets.Get<Template>(ExplosionPath);
    }

    protected override void OnStart()
    {
        if (_instance != this)
            return;

        collectMoneyFx.DoPool(Transform);
        explosionFx.DoPool(Transform);
    }

    protected override void OnDestroy()
    {
        collectMoneyFx.Clear();
        explosionFx.Clear();
    }

    private static void Play(
        ParticlePool? pool, Vector3 position, float? liveTime = null, (Transform? Parent, bool Given) holder = default)
    {
        if (pool?.GetParticle() is not { } effect)
            return;

        if (liveTime is { } life)
            effect.delayDestroy = life;
        if (holder.Given)
            effect.tf.MoveUnder(holder.Parent, keepWorldPose: false);
        effect.tf.Position = position;
        effect.Owner.Active = true;
        effect.Play();
    }
}
