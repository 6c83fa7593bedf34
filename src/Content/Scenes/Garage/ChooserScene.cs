/*
 * Registers a car-choosing scene with the car list and the boot scene it leads into, then builds
 * it around one selector, which is given a stand on the studio stage and three buttons.
 */
using Hangtime.Content.Cars;
using Hangtime.Content.Screens;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Scenes;

/// <summary>
/// A chooser that stands apart from the garage: the studio, one car on the turntable, the cars before and after it,
/// and the way into the game with it.
/// </summary>
public static class ChooserScene
{
    public const string Name = "Chooser";

    public static void Register()
    {
        World.Register(Name, Build);
        // The list keeps the order of CarModels.Names, and each name needs a template under
        // "Vehicles/".
        Assets.Register(CarDatas.Path, () => new CarDatas
        {
            cars = [.. CarModels.Names.Select(name => Assets.Require<Template>($"Vehicles/{name}"))],
        });
        World.Register(CarSelector.PlayScene, BootScene.Build);
    }

    public static void Build(Scene scene)
    {
        var lens = new Camera { IsMain = true, Near = 0.2f, Far = 600, ViewAngle = 38 };
        SceneObject stand = new SceneObject("Stand").At(Studio.Stage);
        var chooser = new CarSelector { carPosition = stand.Transform };
        // The sheet comes before the button assignment below because building its row is what
        // fills the three out variables.
        LayoutRect sheet = Sheet(
            "Chooser",
            Title("Choose a car", 64).Colored(Theme.Accent).Pinned(Anchor.Top, 0, -40),
            Row(IconButton(Icons.Left).As(out Button previous), Spring(),
                    PrimaryButton("Drive", Icons.Play, height: 60).As(out Button play), Spring(),
                    IconButton(Icons.Right).As(out Button next))
                .Sized(width: 560).Pinned(Anchor.Bottom, 0, 48));
        (chooser.previousButton, chooser.playButton, chooser.nextButton) = (previous, play, next);
        sheet.Focusing(play);
        // The lens sits 1.6 above the stage and its facing vector drops 1.1 over the same
        // horizontal offset, so it looks at a point 0.5 above the stage's centre.
        scene.Add(
            Studio.Build(),
            new SceneObject("Lens", lens, new SoundListener())
                .At(Studio.Stage + new Vector3(3.6f, 1.6f, 6.8f)).Turned(Quaternion.Facing(new Vector3(-3.6f, -1.1f, -6.8f))),
            new SceneObject("Chooser", chooser).Holding(stand),
            Overlay("Interface", 0, sheet).Owner);
    }
}
