// The intro's fly-over, flown by the first map camera in the registry while the follow camera is off.
public sealed partial class PlayerCameraManager
{
    public const string IntroFlyOver = "viewmap";

    /// <summary>
    /// Flies the intro to its end and then calls back. It leaves the stage at ViewMap: the level sets the next one.
    /// </summary>
    public static IEnumerator<Wait> ViewMap(Action? onDone)
    {
        SetStage(PlayerCameraStage.ViewMap);
        if (cameras is null)
        {
            onDone?.Invoke();
            yield break;
        }

        if (MapCameras.FirstOrDefault() is { } map)
            yield return Wait.For(map.ViewMap(IntroFlyOver));
        else
            yield return Wait.NextFrame;
        onDone?.Invoke();
    }

    /// <summary>Stops every fly-over and hides it at once. The stage stays as it is.</summary>
    public static void StopViewMap()
    {
        foreach (MapCameraController map in MapCameras.ToList())
            map.StopViewMap();
    }
}
