/// <summary>The small map of the level, with a marker for each car.</summary>
public class MiniMapController : Component
{
    public readonly List<(Transform Track, bool IsPlayer)> tracks = [];

    public static MiniMapController? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static void RegisterTrack(Transform trackObject, bool isPlayer) => instance?.tracks.Add((trackObject, isPlayer));

    protected override void OnCreate() => instance = this;
}
