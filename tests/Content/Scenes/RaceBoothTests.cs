using Hangtime.Content.Scenes;

namespace Hangtime.Tests.Content;

/// <summary>A new player races before ever opening the garage, so the gift at the end of the race is the first to ask
/// for its picture, and the race has to take it.</summary>
public class RaceBoothTests : GameTest
{
    [GameFact]
    public void AWheelsPictureAskedForInTheFirstRaceIsTakenThere()
    {
        Display.Photographer = new PhotoBoothTests.Darkroom();
        try
        {
            World.Load(0);
            this.PassOpening();
            RunUntil(() => World.ActiveScene.Name == RaceScene.Name && GameStateManager.CurrentState == GameState.Play, 30);

            Sprite gift = Assets.Get<Sprite>("Wheels/Fivestar")!;
            RunFrames(3);

            Assert.All(gift.Texture.Pixels.ToArray(), pixel => Assert.Equal(byte.MaxValue, pixel.A));
        }
        finally
        {
            Display.Photographer = null;
        }
    }
}
