/// <summary>An item with a picture and a model among the assets.</summary>
[Serializable]
public class ItemBase : ItemData
{
    public string resoucePath = "";

    public Sprite? thumbnail => LoadFrom<Sprite>(resoucePath);

    public Template? modelTemplate => LoadFrom<Template>(resoucePath);
}

/// <summary>An item of any catalogue, as the reward panel offers it.</summary>
[Serializable]
public class RewardBase : ItemData
{
    public string resoucePath = "";

    public Sprite? thumbnail => LoadFrom<Sprite>(resoucePath);
}
