/// <summary>One copy in an effect pool: it plays, lives its time and goes back to its pool by itself.</summary>
public sealed class FxPoolObject : Component
{
    public Action<FxPoolObject>? Disable;

    public bool isActive;

    /// <summary>The life of one play, in seconds of game time; 0 or less for a copy that waits to be switched off.</summary>
    public float delayDestroy = 3;

    public Transform? parent;

    public Transform tf => Transform;

    public ParticleEmitter? fx => field ??= Owner.GetBelow<ParticleEmitter>(evenInactive: true);

    public void Play()
    {
        isActive = true;

        // A copy switched off early would otherwise be cut short in its next play by the return of its last one.
        Tween.StopAll(Owner);
        fx?.Play();
        if (delayDestroy > 0)
            Tween.Delay(delayDestroy, Return).Of(Owner);
    }

    protected override void OnEnable() => isActive = false;

    protected override void OnDisable()
    {
        if (isActive)
            Disable?.Invoke(this);
    }

    private void Return()
    {
        tf.MoveUnder(parent, keepWorldPose: false);
        Owner.Active = false;
    }
}
