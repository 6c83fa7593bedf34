/*
 * Files in the data folder make the store offer an update and, for the forced case, set a minimum
 * version far above the build. Each case waits for the dialog, shows that the start-up stays
 * behind it, then makes the choice and follows the start-up on to the Main scene.
 */
using Base.Ads;

namespace Hangtime.Tests.Game;

/// <summary>The update dialog of the start-up, on a phone whose store offers a newer build.</summary>
public sealed class UpdateTests() : GameTest(platform: Platform.Android)
{
    private static InAppUpdate Dialog => World.Find<InAppUpdate>()!;

    /// <summary>
    /// A forced update hides the later button, so that pairing has no row.
    /// </summary>
    [GameTheory]
    [InlineData(false, "later")]
    [InlineData(true, "update")]
    [InlineData(false, "update")]
    public void AnOfferedUpdateHoldsTheStartUpUntilItIsTakenOrPutOff(bool forced, string choice)
    {
        File.WriteAllText(Path.Join(DataFolder, "providers.json"), """{ "offerUpdate": true }""");
        if (forced)
            File.WriteAllText(Path.Join(DataFolder, "remote.json"), """{ "forceVersion": "99.0.0" }""");

        World.Load(0);
        RunUntil(() => World.Find<InAppUpdate>() is { IsOpen: true }, 20);
        Assert.Equal(!forced, Dialog.laterButton!.Owner.Active);
        // Three idle seconds show that the dialog neither closes by itself nor lets Main load
        // behind it.
        RunFor(3);
        Assert.True(Dialog.IsOpen);
        Assert.Null(World.Scenes.FirstOrDefault(scene => scene.Name == "Main"));

        this.Click(choice == "later" ? Dialog.laterButton : Dialog.updateButton!);
        RunUntil(() => !Dialog.IsOpen, 10);
        Assert.Equal(choice == "later" ? "" : "Update Success!", choice == "later" ? "" : Dialog.updateStatus!.Text);
        this.AnswerConsent();
        RunUntil(() => World.Scenes.Any(scene => scene.Name == "Main"), 20);
        Assert.True(AdsSplash.IsShowing);
    }
}
