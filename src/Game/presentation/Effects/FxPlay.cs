/// <summary>Plays a pooled effect where its object stands, when a scene event asks.</summary>
public sealed class FxPlay : Component
{
    public FxManager.FxName fxName;

    public float liveTime = 3;

    public void Play()
    {
        switch (fxName)
        {
            case FxManager.FxName.Cash:
                FxManager.PlayFx(FxManager.FxName.Cash, Transform.Position);
                break;
            case FxManager.FxName.Explosion:
                FxManager.PlayExplosionFx(Transform.Position, null, liveTime);
                break;
        }
    }
}
