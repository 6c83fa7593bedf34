/// <summary>The strength of one computer car, or, in a tier's template, where that tier begins.</summary>
[Serializable]
public class AILevelData
{
    /// <summary>Above 1, the car may use its nitro.</summary>
    public float boosterRate;

    /// <summary>Multiplies the car's stats. Above 1 the car comes from the next star class, below it from the player's.</summary>
    public float scaleValue = 1;

    /// <summary>The level point from which the tier is used.</summary>
    public float pointRate;

    /// <summary>Added to the player's level point before the tier's rates are worked out.</summary>
    public float pointExtra;

    public AILevelType type;
}
