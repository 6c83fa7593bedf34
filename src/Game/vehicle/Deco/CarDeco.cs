/// <summary>How a racer car looks for its state: damage, wreck and wheels.</summary>
public class CarDeco : Component
{
    public bool isCarDamage { get; private set; }

    public void Init() => isCarDamage = false;

    public void Explosion(float force, int vibrationLevel) => isCarDamage = true;

    public void ResetWheelRender() => isCarDamage = false;

    public void OnHPPercentChanged(float value) => isCarDamage = value <= 0;
}
