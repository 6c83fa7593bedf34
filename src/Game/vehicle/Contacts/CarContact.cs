/// <summary>What a racer car does when it touches the level's props and the other cars.</summary>
public class CarContact : Component
{
    /// <summary>The object whose collision layer a shield or a teleport switches.</summary>
    public SceneObject? body;

    protected override void OnCreate() => body ??= Owner;
}
