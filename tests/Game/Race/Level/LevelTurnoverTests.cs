using Hangtime.Content.Screens;
using Hangtime.Engine.Census;

namespace Hangtime.Tests.Game;

/// <summary>A level loaded and left again gives back all it took: what the second round holds, the first held.</summary>
public sealed class LevelTurnoverTests : GameTest
{
    [GameFact]
    public void ARaceAndTheWayBackToTheGarageLeaveTheEngineHoldingWhatItHeldBefore()
    {
        World.Load(0);
        this.PassOpening();

        // The first round fills the effect pools and the caches, which are meant to last.
        RaceAndReturn();
        int[] before = Held();
        RaceAndReturn();

        Assert.Equal(before, Held());
    }

    private void RaceAndReturn()
    {
        ToGarage();
        GameStateManager.Init();
        RunUntil(() => World.ActiveScene.Name != "Garage", 30);
        PlayFor(30);
        Assert.Equal(GameState.Play, GameStateManager.CurrentState);
        ToGarage();
    }

    private void ToGarage()
    {
        GameStateManager.Main(force: true);
        RunUntil(() => World.ActiveScene.Name == "Garage" && GameStateManager.CurrentState == GameState.Main, 30);
        PlayFor(2);
    }

    /// <summary>Runs on, closing the ads that the race and the garage show as soon as they may be closed.</summary>
    private void PlayFor(float seconds)
    {
        for (float ran = 0; ran < seconds; ran += 0.5f)
        {
            RunFor(0.5f);
            if (World.Find<HousePosters>() is { screen.Active: true, close.IsUsable: true } posters)
                this.Click(posters.close);
        }
    }

    private static int[] Held()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return [Counts.SceneObjects, Counts.Bodies, Counts.Colliders, Counts.Joints, Counts.Wheels, Counts.Meshes, Counts.Textures];
    }
}
