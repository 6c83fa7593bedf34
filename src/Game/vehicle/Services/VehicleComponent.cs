/// <summary>The base of the vehicle layer's components, all of which share one settings asset.</summary>
public abstract class VehicleComponent : Component
{
    public static VehicleSettings Settings => VehicleSettings.Instance;
}
