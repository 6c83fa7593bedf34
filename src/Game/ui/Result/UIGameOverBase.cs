/// <summary>
/// The references of a game-over screen laid out apart from the result: its own animation, the result's, and its
/// ways out. It has no behaviour of its own; the end screen drives the result screen instead.
/// </summary>
public class UIGameOverBase : Component
{
    public UIAnim? anim;
    public UIAnim? animResult;
    public Button? buttonBack;
    public Button? buttonRestart;
    public Button? buttonNext;
}
