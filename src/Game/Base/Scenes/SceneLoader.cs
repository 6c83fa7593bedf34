namespace Base;

/// <summary>For a button that replaces every loaded scene with a named one.</summary>
public sealed class SceneLoader : Component
{
    public required string sceneName;

    public void LoadScene() => World.Load(sceneName);
}
