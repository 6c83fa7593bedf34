/// <summary>Picks the sun for the quality level: soft shadows at the top, hard ones below it, none under High.</summary>
public sealed class QualityListenerForLight : Component
{
    public SceneObject? directionalLightSoft, directionalLightHard, directionalLightNone;

    protected override void OnCreate() => QualityManager.OnQualityChanged += Apply;

    protected override void OnEnable() => Apply(QualityManager.quality);

    protected override void OnDestroy() => QualityManager.OnQualityChanged -= Apply;

    private void Apply(Quality level)
    {
        try
        {
            directionalLightSoft.IfAlive()?.Active = level == Quality.Ultra;
            directionalLightHard.IfAlive()?.Active = level == Quality.High;
            directionalLightNone.IfAlive()?.Active = level < Quality.High;
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }
}
