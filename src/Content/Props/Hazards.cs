using Hangtime.Content.Art;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Props;

/// <summary>
/// Machines that hit back: hammers that swing across the road, pistons that ram in from the side, rotors that sweep
/// it and boulders that roll down it. Each stands on a pose on the road, facing the way the cars go, and is painted in
/// amber and soot.
/// </summary>
public static class Hazards
{
    /// <summary>
    /// A hammer that hangs from a gantry over the road and swings from side to side, lifting clear of the road at each
    /// end of its swing, and throws back a car it catches.
    /// </summary>
    /// <param name="span">Metres between the gantry's legs: wider than the road.</param>
    /// <param name="period">Seconds for each swing.</param>
    /// <param name="delay">Seconds before its first swing, so that hammers side by side swing out of step.</param>
    public static SceneObject SwingingHammer(Pose pose, float span = 22, float swing = 60, float period = 1.5f, float delay = 0)
    {
        const float Pivot = 10, Arm = 8.2f;
        Shape leg = Solids.Box(0.9f, Pivot + 0.6f, 0.9f, bevel: 0.06f).At(0, (Pivot + 0.6f) / 2, 0);
        Shape beam = Solids.Box(span + 0.9f, 1, 1.2f, bevel: 0.06f).At(0, Pivot + 0.6f, 0);
        Shape gantry = (leg.At(-span / 2, 0, 0) + leg.At(span / 2, 0, 0)).Colored(PropPaint.Steel) + beam.Colored(PropPaint.Soot);

        Shape arm = Solids.Box(0.35f, Arm, 0.35f).At(0, -Arm / 2, 0).Colored(PropPaint.Steel);
        Shape head = Banded(new Vector3(2.4f, 2.2f, 2.4f), 3).At(0, -Arm - 1.1f, 0);
        var damage = new DamageDealer { damage = 8, vibrationLevel = 2 };
        var hammer = new SceneObject("Hammer",
            new Body { Kinematic = true },
            new RotateRbAnimation
            {
                type = RotateRbAnimation.RotateType.ToTarget,
                startEulerAngle = new(0, 0, -swing),
                endEulerAngle = new(0, 0, swing),
                duration = period,
                curve = Curve.Smooth((0, 0), (1, 1)),
                curveBack = Curve.Smooth((0, 0.04f), (1, 1)),
                delayStart = delay,
                delayEnd = 0.1f,
            },
            new AddForceCollisionContact { forceScale = 0.6f, forceMode = ForceKind.Impulse, extraDamageDealer = damage },
            damage).At(0, Pivot, 0).Holding(
            new SceneObject("Arm", PropPaint.Look(arm.ToMesh("Hammer arm")),
                new BoxCollider { Size = new Vector3(0.35f, Arm, 0.35f), Centre = new Vector3(0, -Arm / 2, 0) }),
            new SceneObject("Head", PropPaint.Look(head.ToMesh("Hammer head")),
                new BoxCollider { Size = new Vector3(2.4f, 2.2f, 2.4f), Centre = new Vector3(0, -Arm - 1.1f, 0) }));
        return Platforms.Holder("Swinging hammer", pose).Holding(Fixtures.Solid("Gantry", gantry, PropPaint.Plain, layer: Layers.Default), hammer);
    }

    /// <summary>A ram in a housing beside the road that thrusts out across it and draws back, again and again.</summary>
    /// <param name="side">-1 stands it on the left, 1 on the right.</param>
    /// <param name="stroke">Metres that it reaches out over the road.</param>
    /// <param name="pace">Radians of its beat each second.</param>
    public static SceneObject Piston(Pose pose, float side, float offset = 9, float stroke = 6, float pace = 2.2f)
    {
        const float Face = 2.6f, Depth = 3;
        Vector3 inward = new(-MathF.Sign(side), 0, 0);
        Quaternion turn = Quaternion.Between(Vector3.Up, inward);
        Shape housing = Solids.Box(Depth + 0.8f, Face + 0.8f, Face + 0.8f, bevel: 0.1f)
            .At(MathF.Sign(side) * (Depth / 2 + 0.4f), Face / 2 + 0.4f, 0).Colored(PropPaint.Soot);
        Shape ram = Banded(new Vector3(Face, Depth, Face), 4).At(0, -Depth / 2, 0);
        var body = new Body { Mass = 1500, UsesGravity = false };
        SceneObject piston = new SceneObject("Ram",
            PropPaint.Look(ram.ToMesh("Ram")),
            new BoxCollider { Size = new Vector3(Face, Depth, Face), Centre = new Vector3(0, -Depth / 2, 0) },
            body,
            new Joint { Kind = JointKind.Slide, Axis = Vector3.Up, Travel = (0, stroke) },
            new PistonItem { rigid = body, length = stroke * pace * pace * 0.45f, speed = pace })
            .At(side * offset, Face / 2 + 0.4f, 0).Turned(turn);
        SceneObject shell = Fixtures.Solid("Housing", housing.At(side * offset, 0, 0), PropPaint.Plain, layer: Layers.Default);
        return Platforms.Holder("Piston", pose).Holding(shell, piston);
    }

    /// <summary>A rotor on a post beside the road whose long arm sweeps across it, turning steadily.</summary>
    /// <param name="reach">Metres from the post to the arm's tip.</param>
    /// <param name="pace">Radians a second.</param>
    public static SceneObject Spinner(Pose pose, float side, float offset = 10, float reach = 17, float pace = 1.1f)
    {
        const float Height = 1.1f;
        Shape post = Solids.Cylinder(0.7f, 3.2f, sides: 16).Colored(PropPaint.Soot);
        Shape arm = Banded(new Vector3(reach, 0.8f, 0.9f), 7, alongX: true).At(reach / 2, Height, 0);
        Shape hub = Solids.Cylinder(1.1f, 1.2f, sides: 16).At(0, Height - 0.6f, 0).Colored(PropPaint.Steel);
        var rotor = new Body { Mass = 2500, UsesGravity = false, SpinLimit = pace };
        SceneObject spinner = new SceneObject("Rotor",
            PropPaint.Look((arm + arm.Turned(yaw: 180) + hub).ToMesh("Rotor")),
            new BoxCollider { Size = new Vector3(2 * reach, 0.8f, 0.9f), Centre = new Vector3(0, Height, 0) },
            rotor,
            new Joint { Kind = JointKind.Hinge, Axis = Vector3.Up },
            new SpinItem { body = rotor, torque = 0.08f, spinAround = SpinItem.SpinAround.Y })
            .At(side * offset, 0, 0);
        SceneObject stand = Fixtures.Solid("Post", post.At(side * offset, 0, 0), PropPaint.Plain, layer: Layers.Default);
        return Platforms.Holder("Spinner", pose).Holding(stand, spinner);
    }

    /// <summary>
    /// Boulders that keep coming: a chute far ahead drops one onto the road every few seconds, rolling at the cars,
    /// each a little to one side or the other. Each breaks up after a while.
    /// </summary>
    public static SceneObject RollingBoulders(Pose pose, float every = 2.4f, float speed = 9, float drift = 3)
    {
        var boulder = new Template("Boulder", () =>
        {
            float sideways = Rng.Game.Between(-drift, drift);
            return new SceneObject("Boulder",
                PropPaint.Look(Boulder),
                new SphereCollider { Radius = 1.3f },
                new Body { Mass = 160 },
                new RollingStart { velocity = new Vector3(sideways, 0, -speed), spin = new Vector3(-speed / 1.3f, 0, 0) });
        });
        var chute = new ObjectSpawner
        {
            objectTemplate = boulder,
            spawnWhenEnabled = true,
            delayLoopSpawn = every,
            delayObjectDestroy = 9,
        };
        Shape frame = Solids.Box(0.5f, 5, 0.5f).At(-2.2f, 2.5f, 0) + Solids.Box(0.5f, 5, 0.5f).At(2.2f, 2.5f, 0)
            + Solids.Box(4.9f, 0.5f, 0.5f).At(0, 5, 0);
        return Platforms.Holder("Boulder chute", pose).Holding(
            Fixtures.Shown("Chute", frame.Colored(PropPaint.Hazard), PropPaint.Plain),
            new SceneObject("Spawner", chute).At(0, 1.6f, 0));
    }

    private static Mesh Boulder => field ??= Solids.Sphere(1.3f, sides: 8).Colored(Color.Hex(0xB7835A)).Flat().ToMesh("Boulder");

    /// <summary>A box in alternate bands of amber and soot along one axis, which read as a warning at any distance.</summary>
    private static Shape Banded(Vector3 size, int count, bool alongX = false)
    {
        float length = alongX ? size.X : size.Y, band = length / count;
        return Shape.Join(Enumerable.Range(0, count).Select(i =>
        {
            float middle = -length / 2 + band * (i + 0.5f);
            Shape piece = alongX
                ? Solids.Box(band, size.Y, size.Z).At(middle, 0, 0)
                : Solids.Box(size.X, band, size.Z).At(0, middle, 0);
            return piece.Colored(i % 2 == 0 ? PropPaint.Hazard : PropPaint.Soot);
        }));
    }
}
