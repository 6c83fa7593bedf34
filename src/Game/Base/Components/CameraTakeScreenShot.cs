using System.Globalization;

namespace Base;

/// <summary>
/// A developer's tool that saves large pictures of what a camera sees. Each saver returns the file's path.
/// </summary>
public sealed class CameraTakeScreenShot : Component
{
    public required Camera cameraMain;
    public SceneObject[] sceneObjects = [];

    private const int UpScale = 4;

    public static string CaptureScreenshot() => Save(Display.Photograph(), Device.DesktopFolder, "");

    public string SaveScreenshot(string fileName = "") => Save(Screenshot(), Device.DesktopFolder, fileName);

    public string SaveScreenshotToPersistentData(string fileName = "") =>
        Save(Screenshot(), Device.DataFolder, fileName);

    public void SaveAllScreenshot() => Run(DOTakeAllScreenshot());

    /// <summary>Photographs each of the objects alone, into a file of its name.</summary>
    public IEnumerator<Wait> DOTakeAllScreenshot()
    {
        foreach (SceneObject subject in sceneObjects)
        {
            foreach (SceneObject each in sceneObjects)
                each.Active = each == subject;

            yield return Wait.EndOfFrame;
            SaveScreenshot(subject.Name + ".png");
            yield return Wait.EndOfFrame;
        }
    }

    private static string Save(Texture picture, string folder, string fileName)
    {
        if (string.IsNullOrEmpty(fileName))
            fileName = string.Create(CultureInfo.InvariantCulture, $"SS-{Clock.Now:yyyy.MM.dd.HH.mm.ss}.png");

        string path = Path.Join(folder, fileName);
        SafeFile.Write(path, Png.Encode(picture));
        return path;
    }

    private Texture Screenshot() =>
        cameraMain.Photograph(cameraMain.PixelSize.X * UpScale, cameraMain.PixelSize.Y * UpScale);
}
