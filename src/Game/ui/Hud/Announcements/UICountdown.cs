/// <summary>
/// The count before a level starts. Either it starts play at once while its graphic counts down, or it runs its
/// authored steps, one of which starts play.
/// </summary>
public sealed class UICountdown : Component
{
    public const string GoTrigger = "Go";

    public bool gamePlayOnGo = true;

    /// <summary>Runs just before the countdown starts play itself.</summary>
    public ActionList gamePlayOnGoEvent = [];

    public List<CountdownEvent> events = [];
    public CountdownAnimator? animationCountDown;

    /// <summary>The numbers and, last, the "Go" graphic.</summary>
    public List<SceneObject> UIGo = [];

    public static UICountdown? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The countdown of the running level, to be run to its end before play.</summary>
    public static IEnumerator<Wait> IECountDown()
    {
        if (instance is not { } countdown)
        {
            Log.Error("UICountdown NULL");
            yield break;
        }

        countdown.Restart();
        foreach (SceneObject piece in countdown.UIGo)
            piece.Active = true;

        if (countdown.gamePlayOnGo)
        {
            countdown.gamePlayOnGoEvent.Invoke();
            GameStateManager.Play();
            yield break;
        }

        foreach (CountdownEvent step in countdown.events)
        {
            if (step.delay > 0)
                yield return Wait.Seconds(step.delay);
            step.doEvent.Invoke();
        }
    }

    /// <summary>Gives the player control at once and shows "Go" after a delay, skipping the numbers.</summary>
    public static IEnumerator<Wait> SetGo(float delay)
    {
        GameplayController.SetStartControl();
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (instance is not { } countdown)
            yield break;

        countdown.animationCountDown.IfAlive()?.Owner.Active = true;
        for (int i = 0; i < countdown.UIGo.Count; i++)
            countdown.UIGo[i].Active = i == countdown.UIGo.Count - 1;
        countdown.animationCountDown.IfAlive()?.SetTrigger(GoTrigger);
        if (countdown.events is [.., var last])
            last.doEvent.Invoke();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => animationCountDown.IfAlive()?.Owner.Active = false;

    private void Restart()
    {
        if (animationCountDown.IfAlive() is not { } graphic)
            return;

        // When play starts at once, nothing else is left to step the graphic through its count.
        graphic.playsByItself = gamePlayOnGo;
        graphic.Owner.Active = false;
        graphic.Owner.Active = true;
    }

    /// <summary>One authored step: it waits, counted from the step before, then acts.</summary>
    public sealed class CountdownEvent
    {
        public float delay;
        public ActionList doEvent = [];
    }
}
