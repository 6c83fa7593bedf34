/// <summary>The picker of stages and levels. Choosing a level starts it.</summary>
public class PopupStageLevel : Component
{
    public UIAnim? anim;

    public static PopupStageLevel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static void Show(Action? onShowStart, Action? onShowCompelte)
    {
        if (instance is not { } picker)
            return;

        picker.isOpen = true;
        picker.anim?.Show(onShowStart, onShowCompelte);
    }

    /// <summary>Whether it was asked to open and has not yet been left.</summary>
    public bool isOpen { get; private set; }

    public void Choose(StageLevel level)
    {
        if (DataManager.StageDatas is not { } stages)
            return;

        isOpen = false;
        anim?.Hide();
        stages.currentLevel = level;
        GameStateManager.Init();
    }

    protected override void OnCreate() => instance = this;
}
