/// <summary>Marks the root of the interface.</summary>
public sealed class GameUIManager : Component
{
    public Transform? UITransform;

    protected override void OnCreate() => UITransform ??= Transform;
}
