using Hangtime.Content;
using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game.Race;

/// <summary>A level with a long flat road and a race board, on which the catalogue's cars are brought out as racers.</summary>
public abstract class RacerGround : GameTest
{
    protected RacerGround()
    {
        this.BootManagers();
        PhysicsProps.Road(40, PhysicsProps.Straight(-200, 2000)).OnLayer(GameLayers.Road);
        // The ground is a level of its own: with no levels in the catalogue, none starts on it.
        DataManager.StageDatas!.list.ForEach(static stage => stage.levels.Clear());
        Level = Spawn(new GameplayController()).Require<GameplayController>();
        Board = Spawn(new RacingManager()).Require<RacingManager>();
    }

    protected GameplayController Level { get; }

    protected RacingManager Board { get; }

    protected static List<VehicleBase> Vehicles => DataManager.VehicleDatas!.list;

    /// <summary>A racer ready to run, on the road at <paramref name="x"/>, as the level would start it.</summary>
    protected static PlayerControllerBase Racer(bool bot, int vehicle = 0, float x = 0)
    {
        VehicleBase chosen = Vehicles[vehicle];
        var racer = chosen.modelTemplate!.Copy(new Vector3(x, 0.5f, 0), Quaternion.Identity)
            .Require<PlayerControllerBase>();
        if (bot)
            racer.playerStats = racer.playerStats.Copy();
        racer.Init();
        racer.isBot = bot;
        GameManager.SetCarStats(
            racer.carController!, chosen.star, chosen.topSpeedValue, chosen.accelerationValue, chosen.handlingValue,
            chosen.nitroValue, 0);
        racer.SetControlSetting(CarControlSetting.Full, isPost: false);
        racer.SetLastConfig();
        return racer;
    }
}
