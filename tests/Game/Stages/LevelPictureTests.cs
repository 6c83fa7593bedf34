/*
 * Levels are registered as templates under an id, and LevelPhotographer.Take is asked for their
 * picture. A counting Photographer stands in for the window's renderer through
 * Display.Photographer, so the tests can tell a picture newly taken from one reused from memory or
 * disk. Without one set, there is no picture.
 */
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

public class LevelPictureTests : GameTest
{
    [GameFact]
    public void ALevelIsPhotographedOnceFromItsMeshesAndLightAndNothingOfItComesToLife()
    {
        // The probe inside the level adds to this list when it is called, so an empty list shows
        // that the level's objects were never started.
        List<string> heard = [];
        var mesh = new Mesh("Road");
        Assets.Register("pictured", () => new Template("pictured", () => new SceneObject(
                "Layout", new LevelMap(), new Probe { Heard = heard.Add })
            .Holding(new SceneObject("Road", new MeshRenderer(mesh, new Material("Road"))), new SceneObject("Sun", new Sun()))));
        var camera = new Photographer();
        Display.Photographer = camera;
        var level = new StageLevel { id = "pictured" };

        Sprite? first = LevelPhotographer.Take(level);
        Sprite? again = LevelPhotographer.Take(level);

        Assert.NotNull(first);
        Assert.Same(first, again);
        Assert.Equal(1, camera.Taken);
        Assert.Equal((1, 1), (camera.Meshes, camera.Suns));
        Assert.Empty(heard);
        // A frame passes before the check that the level's mesh is gone from the world.
        RunFrames();
        Assert.DoesNotContain(World.FindAll<MeshRenderer>(), renderer => renderer.Mesh == mesh);
    }

    [GameFact]
    public void APictureKeptByAnEarlierRunIsUsedRatherThanTakenAgain()
    {
        Assets.Register("pictured", () => new Template("pictured", () => new SceneObject("Layout")));
        // The name joins the level's id and the content version, so a picture kept under another
        // version is not the one looked up.
        string kept = Path.Join(DataFolder, "Level pictures", $"pictured-{Hangtime.Content.GameContent.Version}.rgb");
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        // The file is bare pixels of three bytes each, with no header and no alpha. Filled with
        // 200, each pixel comes back as (200, 200, 200) with alpha 255.
        File.WriteAllBytes(kept, [.. Enumerable.Repeat((byte)200, LevelPhotographer.Width * LevelPhotographer.Height * 3)]);
        var camera = new Photographer();
        Display.Photographer = camera;

        Sprite? picture = LevelPhotographer.Take(new StageLevel { id = "pictured" });

        Assert.Equal(0, camera.Taken);
        Assert.Equal(new Pixel(200, 200, 200, 255), picture!.Texture[7, 7]);
    }

    [GameFact]
    public void WithoutAWindowThereIsNoPictureToTake()
    {
        Assets.Register("pictured", () => new Template("pictured", () => new SceneObject("Layout")));
        Assert.Null(LevelPhotographer.Take(new StageLevel { id = "pictured" }));
    }

    /// <summary>Counts what a camera would draw of the layer it sees.</summary>
    private sealed class Photographer : IPhotographer
    {
        public int Taken { get; private set; }

        public int Meshes { get; private set; }

        public int Suns { get; private set; }

        public void Photograph(Camera camera, Texture picture)
        {
            // Taken adds up over calls, while the two counts below are replaced each time. They
            // are made during the call, while the level is still in the world, and only for layers
            // the camera sees.
            Taken++;
            Meshes = World.FindAll<MeshRenderer>().Count(renderer => camera.Sees.Has(renderer.Owner.Layer));
            Suns = World.FindAll<Sun>().Count(sun => camera.Sees.Has(sun.Owner.Layer));
        }

        public void PhotographWindow(Texture picture)
        {
        }

        public void KeepOnCard(Mesh mesh)
        {
        }
    }
}
