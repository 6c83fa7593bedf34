using Hangtime.Content.Art;

namespace Hangtime.Content.Tracks;

/// <summary>A world that tracks are laid in: its light, its ground and the scenery it puts round a course.</summary>
public abstract class Theme
{
    public static Theme Desert { get; } = new DesertCanyon();

    public abstract Color Ground { get; }

    public abstract SceneObject Light();

    /// <summary>Things near the road to show speed, hills beyond it, and far landmarks that hide the world's edge.</summary>
    public abstract IEnumerable<SceneObject> Scenery(Course course, Material material);
}
