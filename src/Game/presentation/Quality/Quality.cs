/// <summary>A level of graphics quality; the value is also the renderer's own level.</summary>
public enum Quality
{
    Unknown = -1,
    Low,
    Normal,
    High,
    Ultra,
}
