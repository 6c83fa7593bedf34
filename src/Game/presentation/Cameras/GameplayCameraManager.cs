/// <summary>Marks the object that holds a level's cameras. It does nothing by itself.</summary>
public sealed class GameplayCameraManager : Component;
