public enum Quality
{
    Unknown = -1,
    Low,
    Normal,
    High,
    Ultra,
}

/// <summary>The level of graphics quality that the game runs at, which the player may choose and the game keeps.</summary>
public sealed class QualityManager : Component
{
    private const string QualityKey = "GraphicManager";

    public static Quality quality = Quality.Unknown;

    public delegate void QualityDelegate(Quality quality);

    public static event QualityDelegate? OnQualityChanged;

    /// <summary>A level never chosen reads as Normal.</summary>
    public static Quality Quality
    {
        get
        {
            if (quality == Quality.Unknown)
                quality = (Quality)Math.Min(Preferences.Read(QualityKey, (int)Quality.Normal), (int)Quality.Ultra);
            return quality;
        }
        set
        {
            if (value == Quality)
                return;

            quality = value;
            Preferences.Write(QualityKey, QualityInt);
            Preferences.Save();
            OnQualityChanged?.Invoke(value);
        }
    }

    public static int QualityInt => Math.Clamp((int)Quality, 0, (int)Quality.Ultra);
}
