/// <summary>A camera controller, known to the stage manager by its id while it is enabled.</summary>
public abstract class CameraControllerBase : Component
{
    /// <summary>
    /// Enabling a controller evicts whichever one already holds this id, and disabling one removes
    /// by id and not by reference, so controllers enabled together need different ids.
    /// </summary>
    public int id;
    public string? lastState;
    public string? currentState;

    public virtual void InitController(GameMode mode) { }

    public virtual void SetTargetFollow(Transform tf) { }

    public virtual void SetTargetLookat(Transform tf, int index, bool isGroupTrack, float trackDistance) { }

    public virtual void SetPriorty(int value) { }

    public virtual void SetTrigger(string name) { }

    public virtual void SetForcusTarget() { }

    public virtual void ClearTarget() { }

    public virtual void ResetPosition() { }

    public virtual void SetForceCamera(Vector3 position, Quaternion quaternion) { }

    /// <summary>
    /// An override must call this base method, or the controller stays out of the list that the
    /// stage manager searches.
    /// </summary>
    protected override void OnEnable() => PlayerCameraManager.Register(this);

    protected override void OnDisable() => PlayerCameraManager.Remove(this);
}
