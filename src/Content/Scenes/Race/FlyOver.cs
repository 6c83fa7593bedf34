using Hangtime.Engine.CameraRig;

namespace Hangtime.Content.Scenes;

/// <summary>The intro's sweep over a track, through points that the level gives.</summary>
public static class FlyOver
{
    // Measured from start to end of each leg, so that the one cart eases in and out of every leg alike.
    private static readonly Curve SpeedAlongALeg = Curve.Smooth((0, 0.3f), (0.18f, 1), (0.82f, 1), (1, 0.3f));

    /// <summary>One sweep along a smooth curve through its points, looking ahead or at a point.</summary>
    /// <param name="Speed">Metres a second at full speed.</param>
    /// <param name="Hold">Seconds to linger at the start before moving off.</param>
    public sealed record Leg(IReadOnlyList<Vector3> Points, Vector3? LookAt = null, float Speed = 32, float Hold = 0);

    /// <summary>A fly-over under the intro's id, through one leg and then the next.</summary>
    public static Template<ViewMapController> Intro(params IReadOnlyList<Leg> legs) =>
        new("Intro fly-over", () => Build(legs));

    /// <summary>A fly-over under the intro's id, through one leg.</summary>
    public static Template<ViewMapController> Through(IReadOnlyList<Vector3> points, Vector3? lookAt = null) =>
        Intro(new Leg(points, lookAt));

    private static SceneObject Build(IReadOnlyList<Leg> legs)
    {
        var cart = new CustomDollyCart { positionUnits = PathUnit.Normalized, speedByPositionCurve = SpeedAlongALeg };
        var view = new ViewMapController { cart = cart };
        var root = new SceneObject("Fly-over", view);
        root.Holding(new SceneObject("Cart", cart).Inactive());
        foreach (Leg leg in legs)
            view.points.Add(Point(root, leg));
        return root;
    }

    private static ViewMapController.ViewMapPoint Point(SceneObject root, Leg leg)
    {
        var path = new SmoothPath { Points = leg.Points };
        root.Holding(new SceneObject("Path", path));
        Transform? target = null;
        if (leg.LookAt is { } at)
            root.Holding((target = new SceneObject("Look at").At(at).Transform).Owner);

        return new ViewMapController.ViewMapPoint
        {
            path = path,
            speed = path.Length > 0 ? leg.Speed / path.Length : 0,
            delayBefore = leg.Hold,
            useLookMovingDirection = target is null,
            uselookAtPoint = target is not null,
            lookAtPoint = target,
        };
    }
}
