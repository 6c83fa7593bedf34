namespace Hangtime.Engine.Scenes;

public enum LoadMode
{
    /// <summary>The new scene replaces those that are loaded.</summary>
    Single,

    /// <summary>The new scene joins them.</summary>
    Additive,
}

/// <summary>
/// A load or unload under way. Changes are carried out one at a time, in the order they were asked for.
/// </summary>
public sealed class SceneChange
{
    /// <summary>The progress of a scene that is built and only waits to be opened.</summary>
    public const float Built = 0.9f;

    internal SceneChange(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>Whether it ended because the scene could not be built.</summary>
    public bool Failed { get; internal set; }

    /// <summary>While set, a load stops at <see cref="Built"/>, and so does every change queued behind it.</summary>
    public bool HoldBack { get; set; }

    /// <summary>Null for an unload.</summary>
    internal Action<Scene>? Build { get; init; }

    internal LoadMode Mode { get; init; }
}
