/// <summary>The maps that the map picker lists for one mode.</summary>
public class MapDatas
{
    public static string resourceDataPath = "Datas/Maps";

    /// <summary>The map last picked.</summary>
    public static Map? currentMap;

    private static MapDatas? _instance;

    public Mode mode;
    public List<Map> mapList = [];

    /// <summary>The lists of all modes; filled only on <see cref="instance"/>.</summary>
    public List<MapDatas> datas = [];

    public enum Mode
    {
        Free,
        Career,
    }

    public static MapDatas? instance
    {
        get
        {
            if (_instance is null)
                LoadDatas();
            return _instance;
        }
    }

    public static void LoadDatas()
    {
        List<MapDatas> all = Assets.All<MapDatas>(resourceDataPath);
        if (all.Count == 0)
        {
            Log.Error("Cannot Load Map Data");
            return;
        }

        _instance = all[0];
        _instance.datas = all;
    }

    public static List<Map>? GetListMap(Mode mode) => instance?.datas.Find(each => each.mode == mode)?.mapList;

    [Serializable]
    public class Map
    {
        public string name = "";
        public string id = "";
        public Sprite? thumb;
        public Template? mapTemplate;
    }
}
