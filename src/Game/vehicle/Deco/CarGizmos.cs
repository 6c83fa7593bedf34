/// <summary>Marks a racer car for the authoring view.</summary>
public sealed class CarGizmos : Component
{
    public PlayerControllerBase? controller;
}
