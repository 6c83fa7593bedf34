/// <summary>The count before a race. At "Go" the player gets the car.</summary>
public class UICountdown : Component
{
    public bool gamePlayOnGo = true;
    public ActionList onGo = [];

    public static UICountdown? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static IEnumerator<Wait> IECountDown()
    {
        if (instance is not { } countdown)
        {
            Log.Info("UICountdown NULL");
            yield break;
        }

        yield return Wait.NextFrame;
        countdown.onGo.Invoke();
        if (countdown.gamePlayOnGo)
            GameStateManager.Play();
    }

    protected override void OnCreate() => instance = this;
}
