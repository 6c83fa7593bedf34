/// <summary>What kind of level prop a car touched, for those that count or react by kind.</summary>
public enum ContactObjectID
{
    None = 0,
    Money = 1,
    Booster = 2,
    Teleport = 3,
    Box = 4,
    FlyCheckpoint = 5,
}
