/// <summary>
/// Plays the explosion effect from a pool of ready-made copies, so that a wreck creates nothing. The first one
/// created lasts for the whole run, with its pool.
/// </summary>
public sealed class FxManager : Component
{
    /// <summary>Where the content keeps the template of a wreck's explosion, taken when none is authored.</summary>
    public const string ExplosionPath = "Effects/Explosion";

    public Template? explosionFx;

    /// <summary>How many copies are made in advance.</summary>
    public int explosionAmount = 2;

    private readonly Stack<SceneObject> _spareExplosions = new();

    private static FxManager? _instance
    {
        get => field.IfAlive();
        set;
    }

    public static void PlayExplosionFx(float x, float y, float z, Transform? parent, float liveTime) =>
        PlayExplosionFx(new Vector3(x, y, z), parent, liveTime);

    /// <summary>Plays one explosion there, under a parent that it then follows, for so many seconds of game time.</summary>
    public static void PlayExplosionFx(Vector3 position, Transform? parent, float liveTime)
    {
        if (_instance?.TakeExplosion() is not { } effect)
            return;

        effect.Transform.MoveUnder(parent, keepWorldPose: false);
        effect.Transform.Position = position;
        effect.Active = true;
        effect.GetBelow<ParticleEmitter>()?.Play();
        if (liveTime > 0)
            Tween.Delay(liveTime, () => _instance?.Return(effect)).Of(effect);
    }

    protected override void OnCreate()
    {
        if (!this.IsFirstOfItsKind(_instance))
            return;

        _instance = this;
        explosionFx ??= Assets.Get<Template>(ExplosionPath);
    }

    protected override void OnStart()
    {
        while (_instance == this && explosionFx is not null && _spareExplosions.Count < explosionAmount)
            _spareExplosions.Push(Made(explosionFx));
    }

    private SceneObject? TakeExplosion()
    {
        while (_spareExplosions.TryPop(out SceneObject? spare))
        {
            if (spare.IsAlive())
                return spare;
        }

        return explosionFx is null ? null : Made(explosionFx);
    }

    private SceneObject Made(Template template)
    {
        SceneObject copy = template.Build().Inactive();
        copy.Enter(Transform);
        return copy;
    }

    private void Return(SceneObject effect)
    {
        if (!effect.IsAlive())
            return;

        effect.Active = false;
        effect.Transform.MoveUnder(Transform, keepWorldPose: false);
        _spareExplosions.Push(effect);
    }
}
