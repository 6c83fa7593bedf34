public partial class DataManager
{
    public void UpdateInfo()
    {
    }

    public void UnlockAll()
    {
        StageDatas?.UnlockAll();
        VehicleDatas?.UnlockAll();
        WheelDatas?.UnlockAll();
        PaintDatas?.UnlockAll();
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
