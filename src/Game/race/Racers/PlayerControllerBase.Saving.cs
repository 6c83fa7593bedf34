// The damage of the car model, kept between levels.
public partial class PlayerControllerBase
{
    public void Save()
    {
        damageSaver ??= new CarDamageSaver();
        if (isSaveable)
            damageSaver.Save(this);
    }

    public void Load() => damageSaver.Load(this);
}
