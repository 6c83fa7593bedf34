namespace Hangtime.Content.Screens;

/// <summary>Shows a screen again when the level picker closes without a choice, while the game is in the menu.</summary>
public sealed class ReturnFromPicker : Component
{
    public required UIAnim screen;

    protected override void OnCreate() => PopupStageLevel.instance?.anim?.onHideCompleted.Add(ShowAgain);

    protected override void OnDestroy() => PopupStageLevel.instance?.anim?.onHideCompleted.Remove(ShowAgain);

    private void ShowAgain()
    {
        if (GameStateManager.CurrentState == GameState.Main)
            screen.Show();
    }
}
