/// <summary>Runs a scene object's actions by the mode of the level, as soon as the level knows it.</summary>
public class GameplayModeChangeListener : Component
{
    public List<Action> actions = [];

    protected override void OnCreate() => GameplayController.OnModeDataChanged += OnModeDataChanged;

    protected override void OnDestroy() => GameplayController.OnModeDataChanged -= OnModeDataChanged;

    private void OnModeDataChanged(GameplayController.ModeData modeData)
    {
        Log.Info($"GameplayModeChangeListener: {modeData.GetType().Name}");
        foreach (Action each in actions)
        {
            if (each.mode == modeData.mode)
                each.DoAction.Invoke();
            else
                each.ElseAction.Invoke();
        }
    }

    /// <summary>What to do in one mode, and in any other.</summary>
    public sealed class Action
    {
        public GameMode mode;
        public ActionList DoAction = [];
        public ActionList ElseAction = [];
    }
}
