namespace Base;

/// <summary>A sequence of authored actions, each some game time after the one before.</summary>
public sealed class IEDelayComponent : Component
{
    public List<DelayTask?> tasks = [];

    public IEnumerator<Wait> DoActions()
    {
        foreach (DelayTask task in tasks.OfType<DelayTask>())
        {
            if (task.delay > 0)
                yield return Wait.Seconds(task.delay);
            task.DoAction.Invoke();
        }
    }

    public sealed class DelayTask
    {
        public float delay;
        public ActionList DoAction = [];
    }
}
