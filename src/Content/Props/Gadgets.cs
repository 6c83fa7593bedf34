using Hangtime.Content.Art;

namespace Hangtime.Content.Props;

/// <summary>
/// Playground pieces that answer a car's touch: sprung bumpers that throw it back, and skittles weighted low that rock
/// back upright after a knock. Each stands on a pose on the road, facing the way the cars go.
/// </summary>
public static class Gadgets
{
    private static readonly Color Spring = Color.Hex(0x3FA9F5), Skittle = Color.Hex(0xF4F1E8), SkittleBand = Color.Hex(0xE8483B);

    /// <summary>A padded post at the side of the road: a car that runs into it is thrown back the way it came.</summary>
    /// <param name="side">-1 for the left of the road, 1 for the right.</param>
    public static SceneObject Bumper(Pose pose, float side, float offset = 7)
    {
        const float Radius = 1.1f, Height = 1.6f;
        Shape post = Solids.Cylinder(Radius, Height, sides: 16).At(0, Height / 2, 0).Colored(Spring)
            + Solids.Cylinder(Radius + 0.05f, 0.2f, sides: 16).At(0, Height - 0.3f, 0).Colored(PropPaint.Band);
        var spring = new AddForceToContact { force = 9, forceMode = ForceKind.VelocityChange, playerOnly = false };
        return new SceneObject("Bumper", PropPaint.Look(post.ToMesh("Bumper")),
                new BoxCollider { Size = new Vector3(Radius * 1.6f, Height, Radius * 1.6f), Centre = new Vector3(0, Height / 2, 0) },
                spring)
            .At(pose.PointToWorld(new Vector3(side * offset, 0, 0))).Turned(pose.Rotation);
    }

    /// <summary>
    /// Big skittles racked in a triangle with its point toward the cars. Each sits on a ball with its weight in the
    /// bottom of it, so a car bowls it over and it rolls, rocks and stands up again; once the rack has been bowled and
    /// the car has gone, the pins are set up on their spots again.
    /// </summary>
    public static SceneObject SkittleRack(Pose pose, int rows = 3, float spacing = 3.2f)
    {
        const float Ball = 0.9f;
        Shape look = (Solids.Sphere(Ball, sides: 14) + Solids.Cylinder(0.45f, 1.6f, sides: 14).At(0, Ball + 0.5f, 0)).Colored(Skittle)
            + Solids.Cylinder(0.47f, 0.25f, sides: 14).At(0, Ball + 0.7f, 0).Colored(SkittleBand);
        Mesh mesh = look.ToMesh("Skittle");
        var spots = new ShapeTransform();
        var pins = new List<Body>();
        SceneObject rack = Platforms.Holder("Skittles", pose).With(spots, new Rerack { spots = spots, pins = pins });
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i <= row; i++)
            {
                var spot = new SceneObject("Spot").At((i - row / 2f) * spacing, Ball, row * spacing * 0.87f);
                var body = new Body { Mass = 50 };
                pins.Add(body);
                spots.posList.Add(spot.Transform);
                rack.Holding(spot, new SceneObject("Skittle", PropPaint.Look(mesh), new SphereCollider { Radius = Ball }, body,
                    new CustomCenterOfMass { rigid = body, overrideCOMPosition = new Vector3(0, -0.6f, 0) }));
            }
        }

        return rack;
    }
}
