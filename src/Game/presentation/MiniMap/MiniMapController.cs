/// <summary>A level's mini-map: a marker for every registered car, and its camera over the player's.</summary>
public sealed class MiniMapController : Component
{
    public Transform? _cameraTransform;
    public Transform? miniMap;
    public Template? playerMarkerTemplate;
    public Template? botMarkerTemplate;

    /// <summary>Turns the map with the player, so that the way ahead is always up.</summary>
    public bool lockCameraForward;

    private readonly List<MiniMapData> mapDatas = [];

    public Transform? followTarget { get; set; }

    public float mapPositionY { get; set; }

    private static MiniMapController? _instance
    {
        get => field.IfAlive();
        set;
    }

    /// <summary>Adds a marker that follows the car. Safe to call in a level without a mini-map.</summary>
    public static void RegisterTrack(Transform trackObject, bool isPlayer)
    {
        if (_instance is not { } map)
            return;

        Template? marker = isPlayer ? map.playerMarkerTemplate : map.botMarkerTemplate;
        if (marker is not null)
            map.mapDatas.Add(new MiniMapData(marker.Copy(map.Transform).Transform, trackObject));
        if (isPlayer)
            map.followTarget = trackObject;
    }

    /// <summary>The way a transform faces, flattened; nothing for one that points straight up or down.</summary>
    public static Vector3 CalculateForward(Transform trackObject)
    {
        Vector3 flat = trackObject.Forward with { Y = 0 };
        return flat.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(flat);
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnStart() => mapPositionY = miniMap.IfAlive()?.Position.Y ?? 0;

    protected override void OnFrame()
    {
        if (Display.Unseen)
            return;

        foreach (MiniMapData data in mapDatas)
        {
            if (!data.point.IsAlive() || !data.trackObject.IsAlive())
                continue;

            Vector3 car = data.trackObject.Position;
            data.point.Position = new Vector3(car.X, mapPositionY + 1, car.Z);
            if (CalculateForward(data.trackObject) is var forward && forward != Vector3.Zero)
                data.point.Rotation = Quaternion.Facing(forward);
        }

        if (followTarget.IfAlive() is not { } player || _cameraTransform.IfAlive() is not { } eye)
            return;

        eye.Position = player.Position with { Y = eye.Position.Y };
        if (lockCameraForward && CalculateForward(player) is var heading && heading != Vector3.Zero)
            eye.Rotation = Quaternion.Facing(-Vector3.UnitY, heading);
    }

    public readonly record struct MiniMapData(Transform point, Transform trackObject);
}
