/// <summary>Runs a layout object's actions when the level tells of a step of its flow, such as the intro.</summary>
public class GameplayMessageListener : Component
{
    public List<Action> actions = [];

    /// <summary>Listens from creation to destruction when set, otherwise only while enabled.</summary>
    public bool listenWhileAlive;

    protected override void OnCreate()
    {
        if (listenWhileAlive)
            GameplayController.GameplayMessage += OnMessage;
    }

    protected override void OnEnable()
    {
        if (!listenWhileAlive)
            GameplayController.GameplayMessage += OnMessage;
    }

    protected override void OnDisable()
    {
        if (!listenWhileAlive)
            GameplayController.GameplayMessage -= OnMessage;
    }

    protected override void OnDestroy()
    {
        if (listenWhileAlive)
            GameplayController.GameplayMessage -= OnMessage;
    }

    private void OnMessage(string message)
    {
        if (string.IsNullOrEmpty(message))
            return;

        foreach (Action each in actions)
        {
            if (each.message == message)
                each.action.Invoke();
        }
    }

    /// <summary>What to do on one message.</summary>
    public sealed class Action
    {
        public string message = "";
        public ActionList action = [];
    }
}
