/*
 * Drives PlayerTargetGroupController on a straight road 200 long and reads the two look-ahead
 * points it places and the weights it writes into the camera's target group. The racer's distance
 * and angle are set by hand, so each case depends only on its own numbers.
 */
using Hangtime.Engine.CameraRig;
using Hangtime.Tests.Game.Race;

namespace Hangtime.Tests.Game;

/// <summary>The two points on the road ahead that the race camera looks toward.</summary>
public class LookAheadTests : RacerGround
{
    [GameTheory]
    [InlineData(50, 0, 1, 1)]
    [InlineData(50, 30, 0.5f, 0.5f)]
    [InlineData(190, 0, 0, 0)]
    public void ThePointsLieOneAndTwoLengthsAheadAndFadeInBendsAndBeforeTheFinish(
        float along, float angle, float first, float second)
    {
        PlayerControllerBase racer = Racer(bot: false);
        RunFor(0.5f);
        WayPointContainer road = WayPointContainerTests.Laid(false, [new(0, 0, 0), new(0, 0, 100), new(0, 0, 200)]);
        Transform near = Spawn().Transform, far = Spawn().Transform;
        // Member 0 is the car; the two empty members are filled from trackPoints in the same
        // order.
        var group = new TargetGroup { Members = [new() { Target = racer.carController!.Transform, Weight = 1 }, new(), new()] };
        Spawn(group);
        // With a trackDistance of 20, a car at 50 gets points at 70 and 90. An angle of 30 against
        // a maxAngle of 60 halves both weights.
        var ahead = new PlayerTargetGroupController
        {
            targetGroup = group,
            player = racer,
            wayPoint = road,
            trackDistance = 20,
            trackPoints = [new() { point = near, weight = 1, maxAngle = 60 }, new() { point = far, weight = 1, maxAngle = 60 }],
        };
        ahead.isUpdate = true;
        racer.pointController!.currentDistance = along;
        racer.pointController.angleToTargetPoint = angle;

        // Repeated calls give the weights time to settle within the tolerance.
        for (int frame = 0; frame < 120; frame++)
            ahead.SetTargetPoint(true);

        Assert.Equal(first, group.Members[1].Weight, 0.02f);
        Assert.Equal(second, group.Members[2].Weight, 0.02f);
        float end = road.length;
        // At 190 both points would pass the end, so they are held at 200, where their weights are
        // 0.
        Assert.Equal(road.GetRoutePoint(MathF.Min(along + 20, end)).position.Z, near.Position.Z, 0.01f);
        Assert.Equal(road.GetRoutePoint(MathF.Min(along + 40, end)).position.Z, far.Position.Z, 0.01f);
    }
}
