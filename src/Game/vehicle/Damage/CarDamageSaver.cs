/// <summary>The damage of one car model, kept between levels and between runs.</summary>
[Serializable]
public class CarDamageSaver
{
    public string id = "";
    public int hp = -1;

    public static void Clear(string id) => FileData.Delete(id + ".gd");

    public void Save(PlayerControllerBase car)
    {
        (id, hp) = (car.modelId, car.statistics.hp);
        if (!string.IsNullOrEmpty(id))
            FileData.Save(id + ".gd", this);
    }

    public void Load(PlayerControllerBase car)
    {
        if (string.IsNullOrEmpty(car.modelId) || FileData.Load<CarDamageSaver>(car.modelId + ".gd") is not { } saved)
            return;

        (id, hp) = (saved.id, saved.hp);
        if (hp >= 0)
            car.statistics.hp = hp;
    }
}
