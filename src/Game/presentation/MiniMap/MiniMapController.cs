/// <summary>The level's mini-map, with a marker for each car.</summary>
public class MiniMapController : Component
{
    public static MiniMapController? instance;

    public readonly List<(Transform Track, bool IsPlayer)> tracks = [];

    public static void RegisterTrack(Transform trackObject, bool isPlayer) =>
        instance.IfAlive()?.tracks.Add((trackObject, isPlayer));

    protected override void OnCreate() => instance = this;
}
