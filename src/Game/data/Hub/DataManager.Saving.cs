public partial class DataManager
{
    /// <summary>Loads, if need be, and ends when that is done; at once when there is no data manager.</summary>
    public static IEnumerator<Wait> DOLoad()
    {
        if (instance is { } hub)
            yield return Wait.For(hub.Load());
    }

    public static IEnumerator<Wait> WaitDataLoaded()
    {
        yield return Wait.Until(static () => IsLoaded);
    }

    public static void Save() => TrySave();

    /// <returns>Whether the save is now on the disk; when not, the player was told why.</returns>
    public static bool TrySave()
    {
        bool saved = false;
        if (instance is null)
        {
            Log.Error("DataManager NULL");
        }
        else if (GatherProgress() is { } record)
        {
            saved = true;
            Save(record, failure =>
            {
                saved = false;
                ShowSaveError(failure);
            });
        }
        else
        {
            Log.Error($"DataManager IsLoaded: {IsLoaded}");
        }

        return saved;
    }

    /// <summary>Brings <see cref="GameData"/> up to date with the catalogues.</summary>
    /// <returns>The record to save; null before the load.</returns>
    public static GameData? GatherProgress()
    {
        if (!IsLoaded)
            return null;

        (GameData.gameConfig, GameData.userData) = (GameConfig, UserData);
        GameData.stageDatas = StageDatas.saveDataList;
        GameData.vehicleDatas = VehicleDatas.saveDataList;
        GameData.wheelDatas = WheelDatas.saveList;
        GameData.paintDatas = PaintDatas.saveList;
        return GameData;
    }

    /// <summary>Switches to the level set "A" or "B", or else to the usual one, with the progress last saved.</summary>
    public static void ForceLevelVarial(string varial)
    {
        if (instance is { } hub)
            StageDatas = hub.LevelSet(varial).Clone();
        StageDatas?.UpdateFromSaveData(GameData?.stageDatas);
    }

    /// <summary>
    /// Everything happens in the first step, so nobody sees half of it. Later runs only announce it again.
    /// </summary>
    public IEnumerator<Wait> Load()
    {
        bool wasLoaded = IsLoaded;
        if (!wasLoaded)
            Restore(ReadSave());

        IsLoaded = true;
        OnLoaded?.Invoke();
        onLoadCompleted.Invoke();
        if (!wasLoaded)
            yield return Wait.NextFrame;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && saveOnPause)
            Save();
    }

    protected override void OnAppQuit()
    {
        if (saveOnQuit)
            Save();
    }

    private static GameData? ReadSave()
    {
        GameData? saved = Load<GameData>();
        if (saved is null)
            return null;
        if (saved.IsWhole)
        {
            SaveRepair.Repair(saved);
            return saved;
        }

        Log.Error($"{SAVEFILE} lacks some of its records, so a new game begins.");
        SafeFile.KeepUnreadable(FileData.PathOf(SAVEFILE));
        return null;
    }

    public const string SettingsNotSavedTitle = "SETTINGS NOT SAVED";

    public static string SettingsNotSaved(string reason) =>
        $"Your settings could not be saved: {SafeFile.Clip(reason)} They hold until you quit, and are saved with your next change if the disk takes it.";

    // A copy of the game that may not write was told so once at the start; a popup at every save would only nag.
    private static void ShowSaveError(Exception failure)
    {
        if (SafeFile.WritesRefused is null)
            PopupMessage.ShowAtOnce("SAVE GAME ERROR", SafeFile.Clip(failure.Message), "OKIE", contentCancelButton: "CANCEL");
    }

    // A slider dragged on a full disk fails once a frame: one popup at a time says so, and the next change after it is
    // closed tries again and says so again if it still fails.
    private static void ShowSettingsError(string reason)
    {
        if (SafeFile.WritesRefused is null && PopupMessage.IsThere && !PopupMessage.IsShowing(SettingsNotSavedTitle))
            PopupMessage.ShowAtOnce(SettingsNotSavedTitle, SettingsNotSaved(reason), "OK");
    }

    private StageDatas LevelSet(string varial) =>
        varial switch { "A" => stageDatas_A, "B" => stageDatas_B, _ => null } ?? stageDatas;

    private void Restore(GameData? saved)
    {
        GameData = saved ?? gameData.Clone();
        (GameConfig, UserData) = (GameData.gameConfig, GameData.userData);
        (VehicleDatas, WheelDatas, PaintDatas) = (vehicleDatas.Clone(), wheelDatas.Clone(), painDatas.Clone());

        // The level set is chosen here already: a save made with another set in place would erase its progress.
        ForceLevelVarial(GameConfig.FTUE_LevelVariant);
        if (saved is not null)
        {
            UserData.isFirstTime = false;
            VehicleDatas.UpdateFromSaveData(saved.vehicleDatas);
            WheelDatas.UpdateFromSaveData(saved.wheelDatas);
            PaintDatas.UpdateFromSaveData(saved.paintDatas);
        }

        if (UserData.versionCurrent == 0)
            UserData.isFirstTime = UserData.isNew = true;
        else if (UserData.versionCurrent != bundleVersion)
            UserData.isNew = false;
        UserData.versionCurrent = bundleVersion;
        Log.Info($"DataManager LOADED UserData.isNew: {UserData.isNew} UserData.isFirstTime: {UserData.isFirstTime}");
    }
}
