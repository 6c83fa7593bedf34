/// <summary>Pours nitro into a car's tank and, unless told otherwise, lights a gentle boost with it.</summary>
public sealed class BoostEnergy : Component
{
    /// <summary>In points, or in percent of the tank.</summary>
    public float energy = 30;

    public PlayerControllerBase.ModifierType modifier = PlayerControllerBase.ModifierType.Percent;
    public bool isActiveNow = true;

    public void AddEnergy(PlayerControllerBase? controller) => controller?.AddEnergy(energy, modifier, isActiveNow);
}
