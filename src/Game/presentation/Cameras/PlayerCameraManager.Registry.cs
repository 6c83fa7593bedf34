// The camera controllers of the scene, by id. The list is made by the first registration and outlives every scene.
public sealed partial class PlayerCameraManager
{
    public static List<CameraControllerBase>? cameras { get; private set; }

    /// <summary>Whether no camera controller is there to fly the intro.</summary>
    public static bool skipViewMap => cameras is not { Count: > 0 };

    /// <summary>Puts a controller in, in place of any that holds its id.</summary>
    public static void Register(CameraControllerBase camera)
    {
        cameras ??= [];
        if (cameras.Find(other => other.id == camera.id) is { } holder)
            Remove(holder);
        cameras.Add(camera);
    }

    /// <summary>Takes out whatever controllers hold the given one's id, whether or not it is one of them.</summary>
    public static void Remove(CameraControllerBase camera)
    {
        if (cameras is null)
            return;

        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].id == camera.id)
                cameras.RemoveAt(i);
        }
    }

    private static IEnumerable<MapCameraController> MapCameras =>
        cameras?.Where(camera => camera.GetType() == typeof(MapCameraController)).Cast<MapCameraController>() ?? [];
}
