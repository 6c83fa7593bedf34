namespace Base;

/// <summary>What the game is doing. Any state may follow any other: those who post decide the order.</summary>
public enum GameState
{
    None = 0,
    Main = 1,
    Load = 2,
    Init = 3,
    Ready = 4,
    Play = 5,
    Pause = 6,
    ReviceContinue = 7,
    ReviceCheckPoint = 8,
    WaitGameOver = 9,
    GameOver = 10,
    WaitComplete = 11,
    Complete = 12,
    Restart = 13,
    Next = 14,
    Shop = 15,
    Tutorial = 16,
    Other = 999,
}
