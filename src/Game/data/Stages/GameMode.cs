/// <summary>The kind of a level.</summary>
public enum GameMode
{
    Time,
    Destroy,
    Trial,
    Jump,
    Pvp,
    Stunt,
    Megaramp,
    Free,

    /// <summary>In a search: any mode.</summary>
    All = 999,
}
