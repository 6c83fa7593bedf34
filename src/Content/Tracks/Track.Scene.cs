/*
 * Builds the scene object that holds a course's fixed surroundings: road, rails, ground, piers,
 * signs and the theme's scenery, merged once everything is in it.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Cars;

namespace Hangtime.Content.Tracks;

public sealed partial class Track
{
    private const float Horizon = 4000;

    private SceneObject Scene(Course course)
    {
        var plain = new Material("Plain");
        var road = RoadBed.Of(course);
        SceneObject still = new SceneObject("Fixed").Holding(
            Fixtures.Solid("Road", road.Shape.Grained(), Paving.Grainy),
            Fixtures.Solid("Rails", road.Rails, plain, layer: Layers.Default),
            Fixtures.Solid("Sand", Gully.Ground(course, Theme.Ground, Horizon), Paving.Grainy, castsShadow: false, Grounds.Sand),
            Fixtures.Shown("Supports", Supports.Under(course), plain),
            Fixtures.Shown("Signs", Signs.Along(course), plain));
        // Scenery within 12 metres of the gully is dropped, since it would stand over the pit:
        // across the gap that means under 70 + 12 = 82 metres from its middle. A course without
        // gaps keeps it all.
        still.Holding(Theme.Scenery(course, plain).Where(thing => !Gully.Holds(course, thing.Transform.Position, 12)));
        StaticGeometry.Merge(still, squareSize: 400);
        return still;
    }
}
