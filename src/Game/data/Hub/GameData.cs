/// <summary>The root of the save file. Of the catalogues it holds only the player's progress.</summary>
[Serializable]
public class GameData
{
    public GameConfig gameConfig = new();
    public UserData userData = new() { name = "YOU" };
    public List<StageData> stageDatas = [];
    public List<VehicleData> vehicleDatas = [];
    public List<ItemData> wheelDatas = [];
    public List<ItemData> paintDatas = [];

    /// <summary>False for a record with holes in it, as a damaged file can be that still decodes.</summary>
    internal bool IsWhole => gameConfig is not null && userData?.levelData is not null
        && IsFull(stageDatas) && stageDatas.TrueForAll(static stage => IsFull(stage.saveLevels))
        && IsFull(vehicleDatas)
        && vehicleDatas.TrueForAll(static each => IsFull(each.upgrade) && IsFull(each.specialList))
        && IsFull(wheelDatas) && IsFull(paintDatas);

    /// <summary>A shallow copy: it shares the settings, the profile and the lists.</summary>
    public GameData Clone() => (GameData)MemberwiseClone();

    private static bool IsFull<T>(List<T>? records) => records?.TrueForAll(static record => record is not null) == true;
}
