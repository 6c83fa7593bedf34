/*
 * Checks how camera stages choose between the follow camera's modes, and which callers may change
 * the stage. Stages go through the static PlayerCameraManager, which acts on its current instance,
 * so most tests call BuildCamera first. The registry of camera controllers is static as well and
 * fills as controllers are enabled. Triggers sit on top and pass on only some requests.
 */
using Hangtime.Content.Scenes;
using static FollowCamera;

namespace Hangtime.Tests.Game;

public class CameraStageTests : GameTest
{
    /// <summary>
    /// Read through the manager's instance each time, so it fails unless BuildCamera has run.
    /// </summary>
    private FollowCamera Follower => PlayerCameraManager.instance!.followCamera!;

    [GameFact]
    public void ARepeatedStageIsIgnoredButNoneIsAppliedAgain()
    {
        BuildCamera();

        PlayerCameraManager.SetStage(PlayerCameraStage.ThirtPerson);
        Assert.Equal((true, CameraMode.TPS), (Follower.Enabled, Follower.cameraMode));
        // A mode set by hand serves as a marker: had the repeated stage been applied, it would be
        // back at TPS.
        Follower.cameraMode = CameraMode.TOP;
        PlayerCameraManager.SetStage(PlayerCameraStage.ThirtPerson);
        Assert.Equal(CameraMode.TOP, Follower.cameraMode);

        PlayerCameraManager.SetStage(PlayerCameraStage.None);
        // The same trick for None, with the opposite result: the repeat switches the follower off
        // again.
        Follower.Enabled = true;
        PlayerCameraManager.SetStage(PlayerCameraStage.None);
        Assert.False(Follower.Enabled);

        PlayerCameraManager.SetStage(PlayerCameraStage.FirstPerson);
        // Here the stage is assigned through the property instead of SetStage, and the follower
        // must be off afterwards.
        PlayerCameraManager.instance!.current = PlayerCameraStage.ViewMap;
        Assert.False(Follower.Enabled);
        PlayerCameraManager.SetStage(PlayerCameraStage.Fly);
        Assert.Equal((true, CameraMode.FPS, PlayerCameraStage.Fly), (Follower.Enabled, Follower.cameraMode,
            PlayerCameraManager.instance.current));
    }

    [GameFact]
    public void WithoutAManagerAStageChangesNothing()
    {
        // A chase camera entered without a manager has nobody to pass stages to, so ViewMap must
        // leave it enabled.
        FollowCamera loose = Hangtime.Content.Cars.ChaseCamera.Build();
        loose.Owner.Enter();

        PlayerCameraManager.SetStage(PlayerCameraStage.ViewMap);
        RunFor(4);

        Assert.Null(PlayerCameraManager.instance);
        Assert.True(loose.Enabled);
    }

    [GameTheory]
    [InlineData(PlayerCameraStage.ThirtPerson, 2, 1, CameraMode.TPS)]
    [InlineData(PlayerCameraStage.Victory, 1, 1, CameraMode.CINEMATIC)]
    [InlineData(PlayerCameraStage.Die, 0, 0.2f, CameraMode.CINEMATIC)]
    public void AWreckCutsToTheCinematicViewAfterRealSecondsIfTheStageStillCallsForIt(
        PlayerCameraStage then, float after, float timeScale, CameraMode expected)
    {
        BuildCamera();
        Clock.TimeScale = timeScale;

        // The cut falls between 3.4 and 3.6 real seconds after the wreck. At a time scale of 0.2
        // only about 0.7 game seconds have passed by then, so a timer in game time would be late.
        // Going to ThirtPerson after 2 seconds cancels the cut, while Victory keeps it.
        PlayerCameraManager.SetStage(PlayerCameraStage.Die);
        RunFor(after);
        PlayerCameraManager.SetStage(then);
        RunFor(3.4f - after);
        Assert.NotEqual(CameraMode.CINEMATIC, Follower.cameraMode);
        RunFor(0.2f);

        Assert.Equal(expected, Follower.cameraMode);
    }

    [GameFact]
    public void TheLastControllerEnabledHoldsItsIdAndDisablingEitherFreesIt()
    {
        Assert.True(PlayerCameraManager.skipViewMap);
        // Both first and second register under id 3, and the later one takes the entry.
        var (first, second, other) = (Map(3), Map(3), Map(4));

        Assert.Equal([second, other], PlayerCameraManager.cameras!);
        Assert.False(PlayerCameraManager.skipViewMap);

        // Removal goes by id, not by instance: switching off the replaced first controller also
        // takes second out of the list.
        first.Owner.Active = false;

        Assert.Equal([other], PlayerCameraManager.cameras);
        // With the last controller gone there is no map view to show, so skipViewMap turns true
        // again.
        other.Enabled = false;
        Assert.True(PlayerCameraManager.skipViewMap);

        static CameraControllerBase Map(int id) => Spawn(new MapCameraController { id = id }).Require<MapCameraController>();
    }

    [GameFact]
    public void ATriggerAnswersThePlayerOrNobodyAndNeverStartsAFlight()
    {
        BuildCamera();
        var trigger = Spawn(new CameraTriggerComponent { triggerStage = PlayerCameraStage.FirstPerson })
            .Require<CameraTriggerComponent>();
        PlayerControllerBase computerCar = Spawn(new PlayerControllerBase()).Require<PlayerControllerBase>();
        PlayerCameraStage Stage() => PlayerCameraManager.instance!.current;

        // A computer car is ignored, while null, meaning no particular car, is let through below.
        trigger.SetPlayerCameraTrigger(computerCar);
        Assert.Equal(PlayerCameraStage.None, Stage());
        trigger.SetPlayerCameraTrigger(null);
        Assert.Equal(PlayerCameraStage.FirstPerson, Stage());

        // Fly and ViewMap are refused here, so the stage stays as the trigger left it.
        trigger.SetStageChange(PlayerCameraStage.Fly);
        trigger.SetStageChange(PlayerCameraStage.ViewMap);
        Assert.Equal(PlayerCameraStage.FirstPerson, Stage());
        trigger.DieCamera();
        Assert.Equal(PlayerCameraStage.Die, Stage());
    }

    private void BuildCamera()
    {
        // The frame after entering lets the manager and its follower start before a test reads
        // them.
        RaceCamera.Build().Owner.Enter();
        RunFrames();
    }
}
