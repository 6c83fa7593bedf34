/*
 * Checks the props that react when a racer touches them: plain contacts, fall-outs, finish and
 * doom zones, money, mission targets and push props. Some checks call Contact directly to test a
 * prop's rules; others drive cars through it to include the physics. Where the level or the
 * player's money is concerned, Lead must first make the racer the level's own player. Level
 * endings pass through a waiting state before the final one.
 */
using Hangtime.Content.Props;

namespace Hangtime.Tests.Game.Contacts;

public sealed class ContactObjectTests : RacingGround
{
    /// <summary>
    /// A prop left at its defaults takes the player's car only; both flags have to be changed for a
    /// prop meant for bots.
    /// </summary>
    [GameFact]
    public void APropAcceptsItsKindOfRacerAsOftenAsItsHitsAllow()
    {
        (PlayerControllerBase player, PlayerControllerBase bot) = (PlayerCar(), Bot(new Vector3(20, 0, 0)));
        var once = new ContactObject { hitTime = 1, playerOnly = false };
        var forPlayer = new ContactObject();
        var forBots = new ContactObject { playerOnly = false, botOnly = true };
        Spawn(once, forPlayer, forBots);
        List<PlayerControllerBase?> heard = [];
        forBots.onContact.Add(heard.Add);

        // The order matters: the bot uses up the only hit, so the player is refused although
        // playerOnly is off.
        Assert.Equal((true, false), (once.Contact(bot), once.Contact(player)));
        Assert.Equal(
            (false, true, false), (forPlayer.Contact(bot), forPlayer.Contact(player), forPlayer.Contact(null)));
        // A bots-only prop also accepts a contact with no racer, while the player's prop refuses
        // it. The listener hears just the accepted contacts, so it gets the bot and then null.
        Assert.Equal((true, false, true), (forBots.Contact(bot), forBots.Contact(player), forBots.Contact(null)));
        Assert.Equal([bot, null], heard);
        // The refused null contact that followed must not have replaced the owner.
        Assert.Equal(player, forPlayer.owner);
    }

    [GameFact]
    public void CarsThatDriveThroughAFallOutAreCarriedBackAndOneWithTooFewTeleportsFailsTheLevel()
    {
        // At 60 m wide it crosses the paths of both cars, at x = 0 and x = 10.
        Place(ContactProps.FallOut(new Vector3(0, 1, 20), new Vector3(60, 2, 2)));
        PlayerControllerBase player = PlayerCar(), bot = Bot(new Vector3(10, 0, 0));
        Lead(player);
        int botTeleports = StatsOf(bot).teleportCount;
        Launch(player.carController!, 40, Vector3.Zero, 0);
        Launch(bot.carController!, 40, new Vector3(10, 0, 0), 0);
        RunUntil(() => player.teleportProcess && bot.teleportProcess, limit: 3);

        RunUntil(() => !player.teleportProcess && !bot.teleportProcess, limit: 1.5f);
        Assert.Equal((2, botTeleports - 1), (StatsOf(player).teleportCount, StatsOf(bot).teleportCount));

        // With one teleport left the next one is refused and the level starts to end as lost.
        StatsOf(player).teleportCount = 1;
        player.contactController!.DoTeleport();
        Assert.Equal(GameState.WaitGameOver, GameStateManager.CurrentState);
    }

    [GameFact]
    public void TheFinishTakesThePlayersCarToItsLastLapAndEndsTheLevelAsWon()
    {
        PlayerControllerBase player = PlayerCar();
        Lead(player);
        StatsOf(player).stoplap = 3;
        // While the car is being wrecked the finish ignores it, so the lap stays 0 and play goes
        // on. The same zone must still take the car once the flag is cleared.
        player.damageProcess = true;
        var finish = new GameCompleteZone();
        Spawn(finish);
        finish.Contact(player);
        Assert.Equal((0, GameState.Play), (StatsOf(player).lap, GameStateManager.CurrentState));

        player.damageProcess = false;
        finish.Contact(player);
        Assert.Equal((3, GameState.WaitComplete), (StatsOf(player).lap, GameStateManager.CurrentState));
        // The waiting state has to give way to the final one within these 3.1 seconds.
        RunFor(3.1f);
        Assert.Equal(GameState.Complete, GameStateManager.CurrentState);
    }

    [GameFact]
    public void ADoomZoneEndsTheLevelAsLost()
    {
        PlayerControllerBase player = PlayerCar();
        Lead(player);
        // Switched on first, so that finding it off below shows that the doom zone did it.
        player.autoBalance = true;
        var doom = new GameOverZone();
        Spawn(doom);
        doom.Contact(player);
        Assert.Equal((GameState.WaitGameOver, false), (GameStateManager.CurrentState, player.autoBalance));
        RunFor(3.1f);
        Assert.Equal(GameState.GameOver, GameStateManager.CurrentState);
    }

    [GameFact]
    public void MoneyOnTheRoadPaysOnlyThePlayersOwnCarAndOnlyOnce()
    {
        PlayerControllerBase player = PlayerCar(), bot = Bot(new Vector3(10, 0, 0));
        Lead(player);
        // This one lies in the bot's lane and must pay nobody. The player drives over the other
        // two, which pay 50 soft and 7 hard; the totals are compared with those read before the
        // run.
        Place(ContactProps.Money(new Vector3(10, 0.8f, 15), 50));
        Place(ContactProps.Money(new Vector3(0, 0.8f, 15), 50));
        Place(ContactProps.Money(new Vector3(0, 0.8f, 25), 7, CurrencyType.Hard));
        (int soft, int hard) = (CurrencyManager.SoftEarned, CurrencyManager.HardEarned);
        Launch(bot.carController!, 30, new Vector3(10, 0, 0), 0);
        Launch(player.carController!, 30, Vector3.Zero, 0);
        RunFor(4);

        Assert.Equal((soft + 50, hard + 7), (CurrencyManager.SoftEarned, CurrencyManager.HardEarned));
    }

    [GameFact]
    public void AMissionPropAddsToSetsOrRaisesTheRacersValue()
    {
        PlayerControllerBase player = PlayerCar();
        int target = (int)PlayerStatisticsId.MISSIONVALUE;
        StatsOf(player).RegisterValue(target, 0);
        // The rows build on each other and must stay in this order: 0 + 2 = 2, 2 + 3 = 5, the
        // greater of 5 and 4 is 5, the greater of 5 and 9 is 9, and the last one overwrites with
        // 1.
        foreach (var (prop, expected) in new[]
        {
            (new AddMissionTarget { missionValue = 2 }, 2f),
            (new AddMissionTarget { missionValue = 3 }, 5),
            (new AddMissionTarget { missionValue = 4, setMaxValue = true }, 5),
            (new AddMissionTarget { missionValue = 9, setMaxValue = true }, 9),
            (new AddMissionTarget { missionValue = 1, setValue = true }, 1),
        })
        {
            prop.statisticsId = PlayerStatisticsId.MISSIONVALUE;
            Spawn(prop);
            prop.Contact(player);
            Assert.Equal(expected, StatsOf(player).GetValue(target, -1));
        }
    }

    [GameFact]
    public void APushPropThrowsTheCarAwayOrAlongItsOwnDirection()
    {
        // High above the road, where no tyre holds the car back.
        PlayerControllerBase player = PlayerCar(new Vector3(0, 200, 0));
        Body body = player.carController!.rigid;
        var away = new AddForceToContact { useTrigger = true, force = 10, forceMode = ForceKind.VelocityChange };
        var along = new AddForceToContact
        {
            useTrigger = true,
            force = 20,
            useForceTime = true,
            pushTime = 0.1f,
            forceMode = ForceKind.Acceleration,
            customDirectionForce = Vector3.Forward,
        };
        // The pusher sits 5 m to the car's left and 1 m below, so the push away from it is nearly
        // all along +X: about 9.8 of the 10.
        new SceneObject("Pusher", away).At(-5, 199, 0).Enter();
        // Turned by 90 degrees, its own forward points along the world's +X, so speed along X
        // proves that the direction turns with the prop.
        new SceneObject("Turned", along).At(0, 199, -5).Turned(yaw: 90).Enter();

        away.Contact(player);
        RunFrames(2);
        Assert.InRange(body.Velocity.X, 8, 11);

        // Clears the first push, so that the next reading holds only the second one.
        body.Velocity = Vector3.Zero;
        along.Contact(player);
        RunFor(0.3f);
        // The result lies near 0.04, far below the 20 * 0.1 = 2 that a steady push over pushTime
        // would give.
        Assert.InRange(body.Velocity.X, 0.035f, 0.045f);
    }

    [GameFact]
    public void ASolidPushPropThrowsTheCarThatHitsItTheFirstTime()
    {
        PlayerControllerBase player = PlayerCar();
        var spring = new AddForceToContact
        {
            force = 12,
            forceMode = ForceKind.VelocityChange,
            customDirectionForce = Vector3.Up,
            hitTime = 1,
        };
        new SceneObject("Spring", new BoxCollider { Size = new Vector3(8, 2, 1) }, spring).At(0, 1, 15).Enter();
        Launch(player.carController!, 30, Vector3.Zero, 0);
        // The single hit is spent at the moment of contact, which makes hitTime the signal that
        // the spring has fired.
        RunUntil(() => spring.hitTime == 0, limit: 3);
        RunFrames(2);
        Assert.InRange(player.carController!.rigid.Velocity.Y, 6, 14);
    }
}
