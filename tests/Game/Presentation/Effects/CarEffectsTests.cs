/*
 * Checks that RaceEffects dresses racing cars with nitro flames and a shield bubble, and that the
 * car's deco flags switch them. Cars are found through the static RacingManager.vehicles and
 * Player.playerController, so both are set before the effects enter. The extra frames afterwards
 * show that a car is dressed only once.
 */
using Hangtime.Content.Effects;
using Hangtime.Tests.Game.Race;

namespace Hangtime.Tests.Game.Presentation.Effects;

public class CarEffectsTests : RaceCourse
{
    [GameFact]
    public void EachRacerGetsFlamesThatBurnWithItsNitroAndABubbleThatShowsWithItsShield()
    {
        PlayerControllerBase racer = Racer(new Vector3(0, 0.5f, 0), yaw: 90);
        RacingManager.vehicles.Add(racer);
        RaceEffects.Build().Enter();
        RunFrames(2);

        // The car's own speed lines burn only for the player's nitro.
        ParticleEmissionSwitch[] flames = [.. Flames(racer)];
        // Single also fails if a car was given two bubbles.
        SceneObject bubble = racer.carController!.Transform.Children.ToArray()
            .Single(child => child.Owner.Name == "ShieldBubble").Owner;
        Assert.NotEmpty(flames);
        Assert.All(flames, flame => Assert.False(flame.particle!.Emitting));
        Assert.False(bubble.Active);

        // No frame runs between setting the flags and the checks, so the switch must happen within
        // the assignment.
        racer.deco!.booster = true;
        racer.deco.shield = true;
        Assert.All(flames, flame => Assert.True(flame.particle!.Emitting && flame.particle.IsPlaying));
        Assert.True(bubble.Active);

        // Another frame must not add a second set of flames.
        RunFrames();
        Assert.Equal(flames.Length, Flames(racer).Count());
    }

    [GameFact]
    public void ThePlayersCarIsDressedThoughTheRaceBoardListsOnlyTheComputerCars()
    {
        PlayerControllerBase player = Racer(new Vector3(0, 0.5f, 0), yaw: 90);
        PlayerControllerBase rival = Racer(new Vector3(0, 0.5f, 8), yaw: 90);
        // Leaves the player out of the list, so its flames can only come from
        // Player.playerController.
        RacingManager.vehicles.Clear();
        RacingManager.vehicles.Add(rival);
        Player.playerController = player;
        RaceEffects.Build().Enter();
        RunFrames(2);

        Assert.NotEmpty(Flames(player));
        Assert.NotEmpty(Flames(rival));
        RunFrames();
        Assert.Equal(Flames(rival).Count(), Flames(player).Count());
    }

    /// <summary>
    /// The name is needed because the car's own speed lines use the same switch component.
    /// </summary>
    private static IEnumerable<ParticleEmissionSwitch> Flames(PlayerControllerBase racer) =>
        racer.carController!.Owner.AllBelow<ParticleEmissionSwitch>(true).Where(flame => flame.Owner.Name == "NitroFlame");
}
