/// <summary>Offers to repair a wrecked car, for a video or for cash.</summary>
public class PopupCrashedUp : Component
{
    public static PopupCrashedUp? instance;

    public static bool IsShowing { get; private set; }

    /// <summary>Without the popup there is no repair to offer, and the answer is no.</summary>
    public static void Show(
        PlayerControllerBase controller, int price, bool canControl, string placement, Action<bool>? repairResult)
    {
        if (instance.IfAlive() is null)
            repairResult?.Invoke(false);
    }

    protected override void OnCreate() => instance = this;
}
