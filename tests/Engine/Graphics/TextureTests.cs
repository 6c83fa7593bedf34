/*
 * Checks that a texture painted from a function can drop its pixels and yield equal ones on
 * demand, and that a pixel written by hand afterwards survives the same request.
 */
namespace Hangtime.Tests.Engine;

public class TextureTests
{
    private static Color Stripes(Vector2 at) => at.X < 0.5f ? new Color(1, 0.5f, 0) : new Color(0, 0.25f, 1, 0.5f);

    [Fact]
    public void APaintedTextureGivesUpItsPixelsAndPaintsThemAgainTheSameWhenAskedFor()
    {
        Texture texture = new Texture("Stripes", 8, 4).Paint(Stripes);
        Pixel[] painted = texture.PixelsToCopy.ToArray();
        int revision = texture.Revision;

        texture.GiveUpPaintedPixels();

        Assert.Equal(painted, texture.PixelsToCopy.ToArray());
        Assert.Equal(painted, texture.Pixels.ToArray());
        Assert.Equal(revision, texture.Revision);
    }

    [Fact]
    public void ATextureWrittenAfterItWasPaintedKeepsWhatWasWritten()
    {
        Texture texture = new Texture("Stripes", 8, 4).Paint(Stripes);
        texture[1, 2] = new Pixel(9, 8, 7, 6);
        texture.MarkChanged();

        texture.GiveUpPaintedPixels();

        // Pixels lie row by row, so column 1 of row 2 in a texture 8 wide is index 17.
        Assert.Equal(new Pixel(9, 8, 7, 6), texture.PixelsToCopy[2 * 8 + 1]);
    }
}
