using Base.Ads;

public sealed partial class GameplayController
{
    private const float Breath = 0.25f;
    private const float BotSensorInterval = 0.03f;
    private const float LingerWithoutFlyOver = 2;

    private PlayerInputController? PlayerInput => _player?.controller?.Owner.GetOrAdd<PlayerInputController>();

    public static int GetCarCounr(GameMode mode) => DataManager.GameConfig is not { } config ? 1
        : mode == GameMode.Trial ? config.totalCarTrial : config.totalCarRace;

    public void RebornAtCheckPoint() => Run(IERebornAtCheckPoint());

    /// <summary>Ends the intro now, so that the countdown begins on the next frame.</summary>
    public static void SkipIntro()
    {
        if (instance is not { } level)
            return;

        level.PostMessage(skipIntro);
        if (level.introViewMap is not { IsRunning: true } running)
            return;

        PlayerCameraManager.StopViewMap();
        running.Stop();
        (level.introViewMap, level.isSkipIntro) = (null, true);
    }

    private IEnumerator<Wait> InitLevel()
    {
        _player?.RaiseEvent((int)PlayerStatisticsId.CONTROLID, 0);
        StopResultCheck = false;
        if (DataManager.StageDatas is not { } stages || DataManager.UserData is not { } user)
            yield break;

        if (user.totalPlay == 0 && DataManager.GameConfig?.FTUE_Level is { Length: > 0 } firstLevel)
            stages.currentLevel = stages.GetLevelById(firstLevel, GameMode.All);

        if (stages.currentLevel is not { } level)
            yield break;

        mode = new ModeData { mode = level.mode };
        mode.SetupTarget(level);
        RaiseModeDataChanged(mode);

        // The level that was played before, or the garage, is garbage now: its room is given back before the next
        // level is built in it, and what that build leaves once the cars stand on the grid.
        World.GiveBackMemory();
        levelMap = level.levelObject?.Copy(Transform).Get<LevelMap>()
            ?? World.FindTagged("Level")?.Get<LevelMap>();
        if (levelMap is null)
        {
            Log.Error("Cannot Found LevelMap on Scene");
            GiveUp();
            yield break;
        }

        levelMap.Init();
        SceneryOnCard.Send(levelMap.Owner);
        yield return Wait.For(PlayerInit());
        if (PlayerController is not { } car)
        {
            Log.Error("Cannot place the player's car");
            GiveUp();
            yield break;
        }

        car.statistics.timeOut = car.statistics.maxTime = levelMap.timeOut;
        timeOutGameOver = car.statistics.timeOut > 0;

        // The camera is pointed at the car as soon as the car stands at the start: the race shows for a moment
        // between the opening ad and the intro, and a camera not yet pointed anywhere looks along the ground from
        // under the road.
        if (car.carController is { } physics)
            PlayerCameraManager.Init(physics);
        yield return Wait.Seconds(Breath);

        RegisterTargetListener(mode);
        yield return Wait.For(PrepareCars());
        World.GiveBackMemory();

        // The first frame of a race sends the card its textures and builds its shaders: done here, the painted textures'
        // own pixels and the driver's leftovers from building go back with the rest, and the race starts without it.
        Display.Photographer?.DrawAhead();
        World.GiveBackMemory();
        yield return Wait.Seconds(Breath);
        yield return Wait.Until(static () => !AdsSplash.IsShowing);
        yield return Wait.Seconds(Breath);

        GameStateManager.Ready();
        yield return Wait.For(PrePlay());

        GameStateManager.Play();
        StartLevel(mode.lap);
    }

    /// <summary>A level that cannot start hands the game back to the menu, or it would be stuck.</summary>
    private static void GiveUp()
    {
        if (GameStateManager.CurrentState != GameState.Main)
            GameStateManager.Main();
    }

    private IEnumerator<Wait> PlayerInit()
    {
        if (levelMap is null || _player is null)
            yield break;

        (Vector3 position, Quaternion rotation) = levelMap.GetStartPosition(GetCarCounr(mode.mode), isPlayer: true);
        yield return Wait.For(_player.SetupCar());
        if (PlayerController is not { } car)
            yield break;

        car.SetPosition(position, rotation);
        (car.statistics.maxDistance, car.statistics.teleportCount) = (0, 99999);
        car.useLapStopCheck = mode.mode is not (GameMode.Destroy or GameMode.Jump);
        car.SetTeleportByCheckPoint(levelMap.teleportCheckPoint);
        car.SetupToRun(mode.mode);
        if (mode.mode != GameMode.Pvp)
            car.driverHelper = 0;
        if (mode.mode is GameMode.Jump or GameMode.Destroy && car.carController is { } physics)
            physics.steeringHelper = false;

        if (car.carController is { } controller && _player.vehicleBase is { } vehicle)
        {
            GameManager.SetCarStats(
                controller, vehicle.star, vehicle.topSpeedValue, vehicle.accelerationValue, vehicle.handlingValue,
                vehicle.nitroValue, DataManager.UserData?.nitro ?? 0);
        }

        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> PrepareCars()
    {
        if (racingManager is not null && levelMap is not null && vehicleBase is { } vehicle)
            yield return Wait.For(racingManager.Init(levelMap, mode, vehicle, GetCarCounr(mode.mode)));
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> PrePlay()
    {
        if (PlayerController is { carController: { } car } controller)
        {
            VehicleFacade.RegisterPlayerVehicle(car);
            MiniMapController.RegisterTrack(controller.carTranform ?? car.Transform, true);
        }

        isSkipIntro = false;
        PostMessage(intro);
        introViewMap = Run(Intro(skipped =>
        {
            if (skipped)
                isSkipIntro = true;
            introViewMap = null;
        }));

        while (introViewMap is { IsRunning: true } && !isSkipIntro)
            yield return Wait.NextFrame;

        PostMessage(skipIntro);
        PlayerCameraManager.SetStage(PlayerCameraStage.ThirtPerson);
        yield return Wait.For(UICountdown.IECountDown());
        Log.Info("Run");
    }

    private IEnumerator<Wait> Intro(Action<bool> onDone)
    {
        bool skip = PlayerCameraManager.skipViewMap;
        yield return Wait.For(PlayerCameraManager.ViewMap(null));

        PlayerCameraManager.SetStage(PlayerCameraStage.ThirtPerson);
        PostMessage(skipIntro);
        if (skip)
            yield return Wait.Seconds(LingerWithoutFlyOver);
        onDone(skip);
    }

    private void StartLevel(int lap)
    {
        PlayerController?.SetLastConfig();
        _player?.Run(lap);
        if (racingManager is not null)
        {
            racingManager.Run(lap);
            racingManager.isRun = true;
        }

        lastAutoRace = DebugMode.IsAutoPlay;
        if (lastAutoRace)
            PlayerInput?.ActiveBot(true, BotSensorInterval);
    }

    private IEnumerator<Wait> IERebornAtCheckPoint()
    {
        yield return Wait.For(PlayerInit());
        PlayerCameraManager.SetStage(PlayerCameraStage.ThirtPerson);
        yield return Wait.Seconds(1);
        _player?.Run(mode.lap);
    }
}
