namespace Hangtime.Engine.Physics;

/// <summary>The world axes along or about which a body may not move.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Position = MoveX | MoveY | MoveZ,
    Rotation = TurnX | TurnY | TurnZ,
    All = Position | Rotation,
}
