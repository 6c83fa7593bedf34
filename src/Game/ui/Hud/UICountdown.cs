/// <summary>The count before a race. At "Go" the player gets the car.</summary>
public class UICountdown : Component
{
    /// <summary>Starts play itself at once; otherwise the timed events do whatever starts it.</summary>
    public bool gamePlayOnGo = true;

    public ActionList gamePlayOnGoEvent = [];
    public List<CountdownEvent> events = [];

    public static UICountdown? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static IEnumerator<Wait> IECountDown()
    {
        if (instance is not { } countdown)
        {
            Log.Error("UICountdown NULL");
            yield break;
        }

        if (countdown.gamePlayOnGo)
        {
            countdown.gamePlayOnGoEvent.Invoke();
            GameStateManager.Play();
            yield break;
        }

        foreach (CountdownEvent each in countdown.events)
        {
            yield return Wait.Seconds(each.delay);
            each.doEvent.Invoke();
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>One step of a timed countdown.</summary>
    public sealed class CountdownEvent
    {
        public float delay;
        public ActionList doEvent = [];
    }
}
