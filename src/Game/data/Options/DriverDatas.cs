/// <summary>A hat for a driver figure.</summary>
[Serializable]
public class HatData : ItemData
{
    public Sprite? thumbnail;
    public Color thumbnailColor = Color.White;
    public Template? modelTemplate;
}

/// <summary>Clothes for a driver figure.</summary>
[Serializable]
public class OutfitData : ItemData
{
    public Sprite? thumbnail;
    public Color thumbnailColor = Color.White;
    public Template? modelTemplate;

    public OutfitData Clone() => (OutfitData)MemberwiseClone();
}

/// <summary>A driver figure.</summary>
[Serializable]
public class CharacterData : ItemData;

/// <summary>The catalogue of hats. A clone shares its items.</summary>
public class HatDatas : ItemDatas<HatData>
{
    public HatDatas Clone() => (HatDatas)MemberwiseClone();
}

/// <summary>The catalogue of outfits. A clone shares its items.</summary>
public class OutfitDatas : ItemDatas<OutfitData>
{
    public OutfitDatas Clone() => (OutfitDatas)MemberwiseClone();
}

/// <summary>The catalogue of driver figures.</summary>
public class CharacterDatas : ItemDatas<CharacterData>
{
    public CharacterDatas Clone() => (CharacterDatas)Copy();
}
