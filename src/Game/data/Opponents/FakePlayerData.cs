/// <summary>A name and where it comes from.</summary>
[Serializable]
public class FakePlayerData
{
    public string name = "";
    public string country = "";

    /// <summary>Also the name of the country's flag.</summary>
    public string countryCode = "";

    public string ipAddress = "";
}

/// <summary>Who one racer on the track is.</summary>
[Serializable]
public class FakePlayerBase : FakePlayerData
{
    public bool isPlayer;

    /// <summary>The place shown in the lists of results; -1 until there is one.</summary>
    public int order = -1;

    /// <summary>The flag beside the name.</summary>
    public Sprite? avatar;

    public FakePlayerBase Clone() => (FakePlayerBase)MemberwiseClone();
}

/// <summary>The root of the JSON list of names.</summary>
[Serializable]
public class NameDatas
{
    public List<FakePlayerData> items = [];
}
