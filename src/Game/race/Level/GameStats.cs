/// <summary>The level's play statistics, with the HUD's live values and the cards of the racers in the race.</summary>
public class GameStats : GameStatsBase
{
    private static float speed;
    private static float speedMax;
    private static float nitro;
    private static readonly List<FakePlayerBase> playerList = [];

    public static event FloatDelegate? OnSpeedChanged;

    public static event FloatDelegate? OnSpeedMaxChanged;

    public static event FloatDelegate? OnNitroChanged;

    public static GameStats? instance { get; set; }

    public static float Speed
    {
        get => speed;
        set => Change(ref speed, value, OnSpeedChanged);
    }

    public static float SpeedMax
    {
        get => speedMax;
        set => Change(ref speedMax, value, OnSpeedMaxChanged);
    }

    public static float Nitro
    {
        get => nitro;
        set => Change(ref nitro, value, OnNitroChanged);
    }

    public static List<FakePlayerBase> PlayerList => playerList;

    /// <summary>A new list, by place; cards of equal place keep their order.</summary>
    public static List<FakePlayerBase> PlayerSortByOrder => [.. playerList.OrderBy(static card => card.order)];

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    private static void Change(ref float stored, float value, FloatDelegate? changed)
    {
        if (value == stored)
            return;

        stored = value;
        changed?.Invoke(value);
    }
}
