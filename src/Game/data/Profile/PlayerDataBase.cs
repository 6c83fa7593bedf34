/// <summary>Who the player is.</summary>
[Serializable]
public class PlayerDataBase
{
    public string id = "";
    public string name = "";
    public string countryCode = "";
}
