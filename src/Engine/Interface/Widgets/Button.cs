namespace Hangtime.Engine.Interface;

/// <summary>Does something when it is clicked or confirmed.</summary>
public sealed class Button : Widget
{
    public ActionList OnClick { get; } = [];

    private protected override void OnUse()
    {
        Announce();
        OnClick.Invoke();
    }
}
