using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game.Race;

/// <summary>
/// The first race of a new player, with its own rivals: the player's car is left standing on the road in front of the
/// rival that leads. The same approach is driven twice, with the rivals' sensors and without them.
/// </summary>
public sealed class StoppedCarAheadTests
{
    // Far enough for the rival to be at speed when its sensors first reach the car, on the opening straight.
    private const float Ahead = 45;

    // Centre to centre: the rays reach 20 m from 2 m before the front wheels, and below this the cars touch.
    private const float InReach = 24, Touching = 5;

    [Fact]
    public void ARivalLetsOffTheGasForACarStoppedOnItsLineAndMeetsItSlowerThanABlindOne()
    {
        float[] seeing = (float[])Sandbox.Call(Approach, true)!, blind = (float[])Sandbox.Call(Approach, false)!;

        // Each: the least throttle while closing in, and the speed at which the rival came within touching distance.
        Assert.True(blind[0] > 0.95f, $"blind, the rival still let off to {blind[0]:0.00}");
        Assert.True(seeing[0] < 0.5f, $"the rival held {seeing[0]:0.00} of its throttle up to the car in its way");
        Assert.True(seeing[1] < blind[1] - 2, $"it reached the car at {seeing[1]:0} km/h, against {blind[1]:0} km/h blind");
    }

    private static float[] Approach(bool sensing)
    {
        using var race = new FirstRace();
        return race.Approach(sensing);
    }

    private sealed class FirstRace : GameTest
    {
        public float[] Approach(bool sensing)
        {
            World.Load(0);
            this.PassOpening();
            RunUntil(() => GameStateManager.CurrentState == GameState.Play, limit: 60);
            PlayFor(3);

            List<PlayerControllerBase> rivals = [.. RacingManager.vehicles.Where(racer => racer.isBot)];
            if (!sensing)
                rivals.ForEach(rival => rival.carBot!.obstacleLayer = default);
            PlayerControllerBase leader = rivals.MaxBy(rival => rival.statistics.distance)!;
            CarController rival = leader.carController!, stopped = GameplayController.PlayerController!.carController!;
            Vector3 heading = (rival.rigid.Velocity with { Y = 0 }).Unit;
            VehicleFacade.Transport(stopped, rival.Transform.Position + heading * Ahead, Quaternion.Facing(heading));
            (stopped.rigid.Velocity, stopped.rigid.Spin) = (Vector3.Zero, Vector3.Zero);

            float leastThrottle = 1, meetingSpeed = float.NaN;
            RunUntil(() =>
            {
                float gap = Vector3.Distance(rival.Transform.Position, stopped.Transform.Position);
                if (gap < InReach)
                    leastThrottle = MathF.Min(leastThrottle, leader.carBot!.throttle);
                meetingSpeed = rival.speed;
                return gap < Touching;
            }, limit: 8);
            return [leastThrottle, meetingSpeed];
        }

        /// <summary>Closes the ads that a first race shows as soon as they may be closed.</summary>
        private void PlayFor(float seconds)
        {
            for (float ran = 0; ran < seconds; ran += 0.5f)
            {
                RunFor(0.5f);
                if (World.Find<HousePosters>() is { screen.Active: true, close.IsUsable: true } posters)
                    this.Click(posters.close);
            }
        }
    }
}
