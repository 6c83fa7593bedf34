/// <summary>Runs authored actions for whole values of the player's control word.</summary>
public class PlayerControlChanged : Component
{
    public List<Action> actions = [];

    public enum ControlId
    {
        BLOOK_ALL = -1,
        FULL_CONTROL = 0,
        BLOCK_NITRO = 1,
        BLOCK_DRIVE = 2,
        ONLY_NITRO = 3,
        ONLY_FORWARD = 4,
        KEEP_FORWARD = 5,
    }

    public void ControlSettingChanged(int value)
    {
        Log.Info("ControlSettingChanged" + value);
        foreach (Action action in actions)
        {
            if (value == (int)action.controlID)
                action.DoAction.Invoke();
            else
                action.ElseAction.Invoke();
        }
    }

    /// <summary>What to do when the word is this value, and when it is any other.</summary>
    public sealed class Action
    {
        public ControlId controlID;
        public ActionList DoAction = [];
        public ActionList ElseAction = [];
    }
}
