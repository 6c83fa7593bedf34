using System.Globalization;

public partial class DataManager
{
    private const float ToastSeconds = 3;

    /// <summary>An overlay of the profile's counters.</summary>
    public Label? playerInfo;

    public void UpdateInfo()
    {
        if (!playerInfo.IsAlive() || !IsLoaded)
            return;

        playerInfo.Text = string.Create(CultureInfo.CurrentCulture, $"""
            PLAYER INFO:
            Win - Compelete - Play: {UserData.totalWin} - {UserData.totalComplete} - {UserData.totalPlay}
            Win - Lose Streak: {UserData.winStreak} - {UserData.loseStreak}
            Point: {UserData.levelPoint}
            Stage - Level: {StageDatas.current?.name} - {StageDatas.currentLevel?.name}
            """);
    }

    public void UnlockAll()
    {
        StageDatas?.UnlockAll();
        VehicleDatas?.UnlockAll();
        WheelDatas?.UnlockAll();
        PaintDatas?.UnlockAll();
        UIToast.ShowNotice("Everything is unlocked!", ToastSeconds);
    }

    /// <summary>Deletes the save and the preferences, and generates the authored catalogues anew.</summary>
    public void ResetData()
    {
        Reset();
        stageDatas.ResetData();
        vehicleDatas.ResetData();
        wheelDatas.ResetData();
        painDatas.ResetData();
        vehicleDatas.ForceData();
        Log.Info("ResetData DONE!");
    }

    /// <summary>Does nothing: the version label keeps itself up to date.</summary>
    public void UpdateVersionInfo()
    {
    }
}
