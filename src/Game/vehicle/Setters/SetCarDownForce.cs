/// <summary>
/// Sets how hard the air holds a car down. It acts in flight too, so a level lowers it at a ramp's lip and gives it
/// back on landing.
/// </summary>
public sealed class SetCarDownForce : Component
{
    public float downForce = 5;

    public void DoContact(PlayerControllerBase? player) => player?.carController?.downForce = downForce;
}
