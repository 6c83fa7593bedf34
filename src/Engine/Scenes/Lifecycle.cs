namespace Hangtime.Engine.Scenes;

/// <summary>
/// Holds starts and destructions back until a safe point of the frame, and makes the recurring calls.
/// </summary>
internal static class Lifecycle
{
    private static readonly List<Component> Starting = [];
    private static readonly Queue<SceneMember> Doomed = new();
    private static readonly CallList Steppers = new(Callback.PhysicsStep);
    private static readonly CallList Framers = new(Callback.Frame);
    private static readonly CallList LateFramers = new(Callback.LateFrame);
    private static readonly CallList[] Lists = [Steppers, Framers, LateFramers];

    public static void StartLater(Component component) => Starting.Add(component);

    public static void DestroyLater(SceneMember member) => Doomed.Enqueue(member);

    public static void PhysicsStep() => StartThenCall(Steppers);

    public static void Frame() => StartThenCall(Framers);

    public static void LateFrame() => StartThenCall(LateFramers);

    public static void StartPending()
    {
        while (Starting.Count > 0)
        {
            // Who starts is settled for the whole batch first: a panel that hides itself as it starts must not rob
            // its children of their own start.
            Starting.RemoveAll(static component => !component.IsRunning);
            int batch = Starting.Count;
            for (int i = 0; i < batch; i++)
                Start(Starting[i]);
            Starting.RemoveRange(0, batch);
        }
    }

    public static void DestroyPending()
    {
        while (Doomed.TryDequeue(out SceneMember? member))
        {
            (member as SceneObject)?.DestroyNow();
            (member as Component)?.DestroyNow();
        }

        foreach (CallList list in Lists)
            list.DropDestroyed();
    }

    private static void StartThenCall(CallList list)
    {
        StartPending();
        list.Call();
    }

    private static void Start(Component component)
    {
        // A spare copy of a manager dooms itself as it is created, and must never begin its work.
        if (component.HasStarted || component.IsDestroyed || component.IsDoomed)
            return;

        component.HasStarted = true;
        foreach (CallList list in Lists)
            list.Offer(component);
        component.Call(Callback.Start);
    }
}
