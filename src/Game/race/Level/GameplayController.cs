/// <summary>Runs one level: its layout and its rules, read by everything that races in it.</summary>
public sealed partial class GameplayController : Component
{
    public LevelMap? levelMap;
    public ModeData? mode;

    public static GameplayController? instance { get; private set; }

    public static LevelMap? LevelMap => instance.IfAlive()?.levelMap;

    public static ModeData? modeData => instance.IfAlive()?.mode;

    public static GameMode Mode => modeData?.mode ?? GameMode.Time;

    protected override void OnCreate() => instance = this;
}
