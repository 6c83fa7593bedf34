/// <summary>Shows one of several weather effects, picked at random when the level begins.</summary>
public sealed class WeatherFX : Component
{
    // Its own, since the weather is only seen and must not change a race.
    private static readonly Rng Chance = new(7);

    public List<SceneObject?> effectList = [];

    public void Set(int index)
    {
        if (effectList.Count == 0)
            return;

        int shown = (index % effectList.Count + effectList.Count) % effectList.Count;
        for (int i = 0; i < effectList.Count; i++)
            effectList[i].IfAlive()?.Active = i == shown;
    }

    protected override void OnStart()
    {
        if (effectList.Count > 0)
            Set(Chance.Below(effectList.Count));
    }
}
