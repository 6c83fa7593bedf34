/// <summary>Switches objects on from a quality level up, and acts when the level reaches it.</summary>
public sealed class QualityListener : Component
{
    public Quality onlyActiveThan;

    public SceneObject?[] activeObjects = [];

    public ActionList action { get; } = [];

    protected override void OnCreate() => QualityManager.OnQualityChanged += Apply;

    /// <summary>
    /// The event tells only of changes, so the level already in force is applied here.
    /// </summary>
    protected override void OnEnable() => Apply(QualityManager.quality);

    protected override void OnDestroy() => QualityManager.OnQualityChanged -= Apply;

    private void Apply(Quality level)
    {
        if (!Owner.IsAlive())
            return;

        // The named level counts too: with High set, High and Ultra switch the objects on, Normal
        // and Low off.
        bool on = level >= onlyActiveThan;
        foreach (SceneObject? each in activeObjects)
        {
            try
            {
                each.IfAlive()?.Active = on;
            }
            catch (Exception failure)
            {
                Log.Exception(failure, this);
            }
        }

        // Runs again on each enable and each change that stays high enough, such as High to Ultra,
        // so actions must bear repeating.
        if (on)
            action.Invoke();
    }
}
