namespace Hangtime.Engine.Interface;

/// <summary>A component that needs a <see cref="LayoutRect"/>, and adds one if its object has none.</summary>
public abstract class InterfaceComponent : Component
{
    public LayoutRect Rect => field ??= Owner.GetOrAdd<LayoutRect>();

    protected override void OnCreate() => Owner.GetOrAdd<LayoutRect>();
}
