/*
 * Follows one lens through a level start: the manager is initialised on the car, the fly-over
 * takes the lens, and SetStage returns it to the chase. The stage must be set after the intro
 * ends, since that call is what brings the camera back behind the car.
 */
using Hangtime.Content.Scenes;

namespace Hangtime.Tests.Game;

/// <summary>The camera at a level's start: on the car, then over the track, then behind the car again.</summary>
public class LevelStartCameraTests : ProvingGround
{
    [GameFact]
    public void OnlyTheFlyOverMovesTheCameraUntilTheLevelHandsItBackToTheChase()
    {
        PlayerCameraManager manager = RaceCamera.Build();
        manager.Owner.Enter();
        SceneObject flyOver = FlyOver.Through([new(-80, 40, -60), new(0, 30, 60), new(80, 20, 0)], lookAt: Vector3.Zero)
            .Copy().Owner;
        Launch(0, from: new Vector3(0, 0, 0));
        Transform lens = manager.followCamera!.thisCam.Transform;
        RunFrames();

        PlayerCameraManager.Init(Car);
        Routine intro = Spawn().Add<Probe>().Run(PlayerCameraManager.ViewMap(null));
        // Most keeps the largest value, so distances are negated: the nearest, say 45, is the
        // largest as -45, and the sign is turned back below.
        float nearestToCar = Most(() => -Vector3.Distance(lens.Position, Car.Transform.Position), seconds: 1.5f);

        Assert.InRange(-nearestToCar, 20, 200);
        Near.Equal(Vector3.Zero, (Vector3.Zero - lens.Position).Unit - lens.Forward, 0.02f);
        RunUntil(() => !intro.IsRunning);
        Assert.False(flyOver.Active);

        PlayerCameraManager.SetStage(PlayerCameraStage.ThirtPerson);
        RunFrames(2);

        // In the car's own space, negative Z is behind it, whatever way it faces.
        Vector3 fromCar = Car.Transform.PointToLocal(lens.Position);
        Assert.InRange(fromCar.Z, -9, -3);
        Assert.InRange(fromCar.Y, 1, 4);
    }
}
