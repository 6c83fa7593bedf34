public enum Quality
{
    Unknown = -1,
    Low,
    Normal,
    High,
    Ultra,
}

/// <summary>The level of graphics quality that the game runs at.</summary>
public sealed class QualityManager : Component
{
    public static Quality quality = Quality.Unknown;
}
