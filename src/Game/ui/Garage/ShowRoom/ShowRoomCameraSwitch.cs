/// <summary>Sets the show room's camera as the panel that carries it opens, or as it closes.</summary>
public sealed class ShowRoomCameraSwitch : Component
{
    public string stateName = ShowRoomCameraController.ViewCarState;
    public bool triggerAtDisable;
    public ActionList<bool> extentEvent = [];

    protected override void OnEnable()
    {
        if (triggerAtDisable)
            return;

        ShowRoomCameraController.SetTrigger(stateName);
        extentEvent.Invoke(true);
    }

    protected override void OnDisable()
    {
        if (!triggerAtDisable)
            return;

        ShowRoomCameraController.SetTrigger(stateName);
        extentEvent.Invoke(false);
    }
}
