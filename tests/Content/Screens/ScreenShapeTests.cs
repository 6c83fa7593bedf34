using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Tests.Content.Screens;

/// <summary>A canvas of the game's own, with a dialog on it, in windows from 4:3 to 21:9.</summary>
public sealed class ScreenShapeTests : GameTest
{
    [GameTheory]
    [InlineData(1024, 768, 0f, 1.12f)]
    [InlineData(1280, 800, 0f, 1f)]
    [InlineData(1280, 720, 1f, 1f)]
    [InlineData(1920, 1080, 1f, 1f)]
    [InlineData(1680, 720, 1f, 0.9f)]
    public void TheLayoutStaysInViewAndTheDialogsTakeTheirBandsScale(int width, int height, float match, float dialog)
    {
        Picture shown = Dialog(Heading("A word"), Paragraph("Of some length"));
        Canvas canvas = Overlay("Interface", 0, Sheet("Popup", shown));
        canvas.Owner.Enter();
        RunFrames(2);

        Display.Resize(width, height);
        RunFrames(3);

        Assert.Equal(match, canvas.Owner.Require<CanvasScaler>().Match);
        Assert.Equal(dialog, shown.Transform.LocalScale.X, 0.001f);

        // All of the layout that the screens are drawn for fits in the window.
        Assert.InRange(canvas.Scale * 1280, 0, width + 0.5f);
        Assert.InRange(canvas.Scale * 720, 0, height + 0.5f);
    }
}
