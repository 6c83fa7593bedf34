using Hangtime.Content.Art;
using Hangtime.Content.Cars;

namespace Hangtime.Content.Tracks;

public sealed partial class Track
{
    private const float Horizon = 4000;

    /// <summary>
    /// Beyond this a square of the world shows its scenery's simpler shapes: a cactus there is some twenty pixels
    /// tall, and a fifth of the way into the haze.
    /// </summary>
    private const float FarFrom = 250;

    /// <summary>
    /// Beyond this the road, its rails and its signs show their simplest shapes: a kerb is a pixel wide there and its
    /// stripes shorter than one, and the markings between the kerbs and the posts beside the road narrower still.
    /// </summary>
    private const float DistantFrom = 600;

    /// <summary>
    /// The road, the ground, the supports, the signs and the scenery are worked out from the course alone, each with
    /// its own seeded randomness and none yet in play, so they are made side by side on other threads while this one
    /// lights the track. A level's first build of a run also compiles most of this code, and that too goes faster
    /// side by side.
    /// </summary>
    private SceneObject Scene(Course course, SceneObject root)
    {
        var plain = new Material("Plain");
        Task<(Mesh Road, Mesh Rails)> road = Task.Run(() =>
        {
            RoadBed bed = RoadBed.Of(course);
            return (bed.Shape.Grained().ToMesh("Road"), bed.Rails.ToMesh("Rails"));
        });
        Task<(Mesh Road, Mesh Rails)> drawnRoad = Task.Run(() =>
        {
            RoadBed bed = RoadBed.DrawnOf(course);
            return (bed.Shape.Grained().ToMesh("Road"), bed.Rails.ToMesh("Rails"));
        });
        Task<(Mesh Road, Mesh Rails)> distantRoad = Task.Run(() =>
        {
            RoadBed bed = RoadBed.DistantOf(course);
            return (bed.Shape.Grained().ToMesh("Road"), bed.Rails.ToMesh("Rails"));
        });
        Task<Mesh> sand = Task.Run(() => Gully.Ground(course, Landscape.Ground, Horizon).ToMesh("Sand"));
        Task<Mesh> supports = Task.Run(() => Supports.Under(course).ToMesh("Supports"));
        Task<Mesh> distantSupports = Task.Run(() => Supports.Distant(course).ToMesh("Supports"));
        Task<Mesh> signs = Task.Run(() => Signs.Along(course).ToMesh("Signs"));
        Task<Mesh> distantSigns = Task.Run(() => Signs.Distant(course).ToMesh("Signs"));
        Task<List<SceneObject>> scenery = Task.Run(() =>
            Landscape.Scenery(course, plain).Where(thing => !Gully.Holds(course, thing.Transform.Position, 12)).ToList());
        root.Holding(Landscape.Light());

        SceneObject still = new SceneObject("Fixed").Holding(
            Fixtures.Solid("Road", road.Result.Road, [Paving.Grainy, Paving.Plated])
                .DrawnAs(drawnRoad.Result.Road).SeenFromAfar(distantRoad.Result.Road),
            Fixtures.Solid("Rails", road.Result.Rails, plain, layer: Layers.Default)
                .DrawnAs(drawnRoad.Result.Rails).SeenFromAfar(distantRoad.Result.Rails),
            Fixtures.Solid("Sand", sand.Result, [Landscape.GroundFinish, Surfaces.Rocky], castsShadow: false, Grounds.Sand),
            Fixtures.Shown("Supports", supports.Result, plain).SeenFromAfar(distantSupports.Result),
            Fixtures.Shown("Signs", signs.Result, plain).SeenFromAfar(distantSigns.Result));
        still.Holding(scenery.Result);
        StaticGeometry.Merge(still, squareSize: 400, farFrom: FarFrom, distantFrom: DistantFrom);
        return still;
    }
}
