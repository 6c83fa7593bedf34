/// <summary>Draws the interface camera, tagged "CameraUI", over what the main camera draws.</summary>
public sealed class CameraStack : Component
{
    public const string UiTag = "CameraUI";

    protected override void OnStart()
    {
        if (Camera.Main is not { } main)
            return;

        if (World.FindTagged(UiTag)?.Get<Camera>() is { } ui && ui != main)
            ui.DrawOrder = Math.Max(ui.DrawOrder, main.DrawOrder + 1);
    }
}
