using Hangtime.Content.Scenes;

namespace Hangtime.Tests.Content;

public class PhotoBoothTests : GarageTest
{
    [GameFact]
    public void APictureBegunAsTheGarageClosesIsTakenWhenItOpensAgain()
    {
        Display.Photographer = new Darkroom();
        try
        {
            // Made anew, the pictures are asked for with a window to take them in.
            PhotoBooth.Register();
            Sprite card = Assets.Get<Sprite>("Vehicles/Parcel")!;
            RunFrames(1);
            World.Unload(GarageScene.Name);
            RunFrames(3);
            Assert.DoesNotContain(card.Texture.Pixels.ToArray(), pixel => pixel.A > 0);

            World.Load(GarageScene.Name, LoadMode.Additive);
            RunFor(1);
            Assert.All(card.Texture.Pixels.ToArray(), pixel => Assert.Equal(byte.MaxValue, pixel.A));
        }
        finally
        {
            Display.Photographer = null;
        }
    }

    /// <summary>Every picture comes out solid: what matters here is whether it was taken.</summary>
    internal sealed class Darkroom : IPhotographer
    {
        public void Photograph(Camera camera, Texture picture) => picture.Pixels.Fill(new Pixel(40, 40, 40, byte.MaxValue));

        public void PhotographWindow(Texture picture) => Photograph(null!, picture);
    }
}
