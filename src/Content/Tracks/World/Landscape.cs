using Hangtime.Content.Art;

namespace Hangtime.Content.Tracks;

/// <summary>A world that tracks are laid in: its light, its ground and the scenery it puts round a course.</summary>
public abstract class Landscape
{
    public static Landscape Desert { get; } = new DesertCanyon();

    public static Landscape Harbour { get; } = new HarbourCity();

    public static Landscape Sky { get; } = new SkyTracks();

    public abstract Color Ground { get; }

    /// <summary>The texture of the ground, laid flat ten metres to a picture.</summary>
    public virtual Material GroundFinish => Paving.Grainy;

    /// <summary>How far the road is raised above the ground from the start on; the sky tracks run high over a cloud floor.</summary>
    public virtual float Elevation => 0;

    public abstract SceneObject Light();

    /// <summary>Things near the road to show speed, hills beyond it, and far landmarks that hide the world's edge.</summary>
    public abstract IEnumerable<SceneObject> Scenery(Course course, Material material);
}
