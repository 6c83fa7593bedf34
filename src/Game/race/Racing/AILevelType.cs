/// <summary>How strong a computer car is.</summary>
public enum AILevelType
{
    LOW = 0,
    MEDIUM = 1,
    HIGH = 2,
}
