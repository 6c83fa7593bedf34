namespace Base;

/// <summary>F12 saves a picture, four times the window's size, of what the camera beside it sees.</summary>
public sealed class PictureKey : Component
{
    private CameraTakeScreenShot? _camera;

    protected override void OnStart() => _camera = Owner.Get<CameraTakeScreenShot>();

    protected override void OnFrame()
    {
        if (!Controls.WentDown(Control.F12) || _camera is null)
            return;

        try
        {
            UIToast.ShowNotice($"Picture saved: {Path.GetFileName(_camera.SaveScreenshot())}", 2);
        }
        catch (IOException failure)
        {
            UIToast.ShowError($"The picture could not be saved: {failure.Message}", 3);
        }
    }
}
