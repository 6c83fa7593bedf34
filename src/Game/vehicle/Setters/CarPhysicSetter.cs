/// <summary>Changes how a car's body moves: its drag, and whether it may turn about its yaw and roll axes.</summary>
public sealed class CarPhysicSetter : Component
{
    public float drag = 0.05f;
    public bool isLockRotation = true;

    public void ApplyDrag(PlayerControllerBase? player) => player?.carController?.rigid.Damping = drag;

    /// <summary>Locked, the car keeps its heading and stays level side to side, but may still pitch; off frees all.</summary>
    public void LockRotation(PlayerControllerBase? player) =>
        player?.carController?.rigid.Locks = isLockRotation ? BodyLocks.TurnY | BodyLocks.TurnZ : BodyLocks.None;
}
