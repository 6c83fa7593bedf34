/// <summary>The level's statistics, with the cards of the racers in the current race.</summary>
public class GameStats : GameStatsBase
{
    private static readonly List<FakePlayerBase> playerList = [];

    public static GameStats? instance { get; set; }

    public static List<FakePlayerBase> PlayerList => playerList;

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }
}
