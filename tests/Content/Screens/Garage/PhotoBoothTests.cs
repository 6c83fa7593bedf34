/*
 * Checks when the booth takes a car's picture, with a Darkroom standing as Display.Photographer to
 * fill and count the pictures. The photographer has to be set before PhotoBooth.Register, so that
 * the pictures are asked for while there is something to take them. Each test sets the
 * photographer back to null in a finally block, so that a failed assertion can't leave the
 * Darkroom to later tests.
 */
using Hangtime.Content.Scenes;
using Hangtime.Tests.Game;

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
            // Getting the sprite asks for its picture, and the garage is unloaded a frame later,
            // before the picture is taken.
            Sprite card = Assets.Get<Sprite>("Vehicles/Parcel")!;
            RunFrames(1);
            World.Unload(GarageScene.Name);
            RunFrames(3);
            // The Darkroom fills a picture with full alpha, so a texture with no alpha anywhere
            // has not been photographed yet.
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

    [GameFact]
    public void ACarIsPhotographedAgainWhenItsPaintIsChangedAndNotWhenOneIsOnlyPreviewed()
    {
        var darkroom = new Darkroom();
        Display.Photographer = darkroom;
        try
        {
            PhotoBooth.Register();
            // The sprite itself is not needed: getting it gives the current car a picture, which a
            // change of paint can then make out of date.
            Assets.Get<Sprite>("Vehicles/" + Fixtures.Vehicles.current!.id);
            PopupGarage.SetTab(2);
            RunFor(1.2f);
            // The count is kept after the first picture, so only pictures taken from here on
            // decide the test.
            int taken = darkroom.Pictures;

            this.Click(Paints.uiList.Single(card => card.data?.name == "Ember").button!);
            RunFor(0.5f);
            Assert.Equal(taken, darkroom.Pictures);

            Fixtures.User.totalSoftCurrency = Fixtures.Paints.Named("Ember").price;
            Paints.buttonBuySoft!.OnClick.Invoke();
            RunFor(0.5f);
            Assert.Equal(taken + 1, darkroom.Pictures);
        }
        finally
        {
            Display.Photographer = null;
        }
    }

    /// <summary>Every picture comes out solid: what matters here is whether it was taken, and how many were.</summary>
    internal sealed class Darkroom : IPhotographer
    {
        public int Pictures { get; private set; }

        public void Photograph(Camera camera, Texture picture)
        {
            Pictures++;
            picture.Pixels.Fill(new Pixel(40, 40, 40, byte.MaxValue));
        }

        /// <summary>
        /// The camera can be null because Photograph above never reads it.
        /// </summary>
        public void PhotographWindow(Texture picture) => Photograph(null!, picture);

        public void KeepOnCard(Mesh mesh)
        {
        }
    }
}
