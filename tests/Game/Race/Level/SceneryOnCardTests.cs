using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

/// <summary>Where there is a graphics card, a level's merged scenery lives on it alone.</summary>
public sealed class SceneryOnCardTests : GameTest
{
    [GameFact]
    public void AFirstRaceIsPlayedWithItsMergedSceneryHeldOnlyByTheCard()
    {
        var card = new Card();
        Display.Photographer = card;
        World.Load(0);
        this.PassOpening();
        RunUntil(() => GameStateManager.CurrentState == GameState.Play, 60);
        for (float ran = 0; ran < 8; ran += 0.5f)
        {
            RunFor(0.5f);
            if (World.Find<HousePosters>() is { screen.Active: true, close.IsUsable: true } posters)
                this.Click(posters.close);
        }

        // Anything in the race that read or changed a mesh it gave up would have thrown, and failed the test.
        Assert.Equal(GameState.Play, GameStateManager.CurrentState);
        List<MeshRenderer> scenery = [.. World.FindAll<MeshRenderer>().Where(renderer => renderer.Mesh.IsOnlyOnCard)];
        Assert.NotEmpty(scenery);
        Assert.All(scenery, renderer => Assert.Contains(renderer.Mesh, card.Kept));
        Assert.All(scenery, renderer => Assert.True(renderer.Mesh.Part(0).Count > 0 && !renderer.WorldBounds.IsEmpty));
    }

    [GameFact]
    public void ALevelBuiltOnlyForItsPictureKeepsItsSceneryOffTheCard()
    {
        // The card would hold every shape of the level at once, near and far, for a picture that shows a few.
        var card = new Card();
        Display.Photographer = card;

        Assert.NotNull(LevelPhotographer.Take(new StageLevel { id = "canyon_run" }));

        Assert.Empty(card.Kept);
    }

    /// <summary>Takes blank pictures, and holds what it is given to keep as a card would.</summary>
    internal sealed class Card : IPhotographer
    {
        public HashSet<Mesh> Kept { get; } = [];

        public void Photograph(Camera camera, Texture picture)
        {
        }

        public void PhotographWindow(Texture picture)
        {
        }

        public void KeepOnCard(Mesh mesh)
        {
            Kept.Add(mesh);
            mesh.KeepOnlyOnCard();
        }
    }
}
