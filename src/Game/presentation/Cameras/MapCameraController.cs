/// <summary>Flies the level's fly-overs with the follow camera's lens, while the stage manager has it switched off.</summary>
public sealed class MapCameraController : CameraControllerBase
{
    /// <summary>The enabled fly-overs by id; the first one enabled under an id keeps it.</summary>
    public static readonly Dictionary<string, ViewMapController> viewMaps = [];

    /// <summary>Where the level is seen from after a win, for the scene to point cameras at; the fly-overs leave it be.</summary>
    public Transform? WinViewPoint;

    private FollowCamera? _camera;

    public static void SetViewMap(string id, ViewMapController view) => viewMaps.TryAdd(id, view);

    public static void RemoveViewMap(string id) => viewMaps.Remove(id);

    /// <summary>Flies one fly-over to its end and hides it. With no fly-over of that id it ends at once.</summary>
    public IEnumerator<Wait> ViewMap(string id)
    {
        FindCamera();
        if (!viewMaps.TryGetValue(id, out ViewMapController? view))
            yield break;

        if (_camera is not null)
        {
            // The fly-over runs on its own object, so that hiding it ends the flight wherever it is.
            Routine flight = view.Run(view.IEStartView(_camera.thisCam.Transform));
            yield return Wait.For(flight);
        }

        view.Owner.Active = false;
    }

    /// <summary>Ends every fly-over at once and hides them all.</summary>
    public void StopViewMap()
    {
        List<ViewMapController> flying = [.. viewMaps.Values];
        foreach (ViewMapController view in flying)
            view.StopRoutines();

        // Hiding one takes it out of the table, which is why they are gathered first.
        foreach (ViewMapController view in flying)
            view.Owner.Active = false;
    }

    public override void SetTargetFollow(Transform tf) => FindCamera();

    public override void SetTrigger(string name) => (lastState, currentState) = (currentState, name);

    private void FindCamera() => _camera = _camera.IfAlive() ?? Camera.Main?.Owner.GetAbove<FollowCamera>();
}
