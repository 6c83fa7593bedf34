namespace Base;

/// <summary>The base of the data hub: names the main save file and says when it is read and written.</summary>
public class DataManagerBase : Component
{
    public static string SAVEFILE = "game";

    public bool loadOnStart = true;
    public bool saveOnPause = true;
    public bool saveOnQuit = true;

    public static T? Load<T>()
        where T : class => FileData.Load<T>(SAVEFILE);

    public static void Save<T>(T saveData, Action<Exception>? error = null)
        where T : class => FileData.Save(SAVEFILE, saveData, error);

    /// <summary>Deletes every preference and the main save file. What is in memory stays.</summary>
    public static void Reset()
    {
        Preferences.Clear();
        FileData.Delete(SAVEFILE);
    }

    protected override void OnCreate() => SAVEFILE = Device.PackageId;
}
