/// <summary>Makes this place the car's checkpoint: a fall from here on takes it back here.</summary>
public sealed class CheckpointSetter : Component
{
    public void Collect(PlayerControllerBase? player) => player?.pointController?.SetCurrentCheckpoint(Transform);
}
