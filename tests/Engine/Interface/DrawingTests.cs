/*
 * Checks the meshes that a canvas builds for pictures, letters, rounded plates and text. Tests put
 * widgets on a canvas, mostly with Show, which also runs the frames that settle the layout, and
 * then get the mesh through MakerOf, which reaches the canvas's private method by reflection. They
 * measure its bounds, areas, vertices or batches. The tests for letters and plates also sample the
 * atlas at the mesh's texture coordinates, and so judge the distance field that a pixel would
 * read. Two tests compare the thread's allocated bytes around a draw, after an earlier draw has
 * warmed things up.
 */
using System.Reflection;
using Hangtime.Content.Screens;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Tests.Engine;

public class DrawingTests : InterfaceTest
{
    /// <summary>
    /// The method takes its view by read-only reference, which the Func delegates cannot express.
    /// </summary>
    private delegate Mesh? MeshMaker(in View view);

    /// <summary>
    /// The square spans -50 to 50 with Y upward, so a downward half is the upper half. A radial
    /// fill of 0.75 already touches all four sides; its box is that of a full square, and only the
    /// area, 7500 of 10000, tells them apart.
    /// </summary>
    [GameTheory]
    [InlineData(FillStyle.Rightward, 0.25f, -50, -50, 25, 100)]
    [InlineData(FillStyle.Downward, 0.5f, -50, 0, 100, 50)]
    [InlineData(FillStyle.Radial, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillStyle.Radial, 0.75f, -50, -50, 100, 100)]
    public void FillsCoverTheirShare(FillStyle style, float fill, float x, float y, float width, float height)
    {
        Picture picture = Square();
        (picture.FillStyle, picture.Fill) = (style, fill);
        Mesh mesh = Draw(Show(picture));

        AssertNear(new Rect(x, y, width, height), BoxOf(mesh));
        Assert.Equal(fill * 100 * 100, AreaOf(mesh), 1f);
    }

    [GameFact]
    public void ClipsCutPicturesWithTheirTextureAndGroupsMultiply()
    {
        // The clip is narrower than the picture but taller, so it cuts the width to 50 and leaves
        // the height at 100.
        Mesh mesh = Draw(Show(Box(Square().With(new FadeGroup { Alpha = 0.5f }))
            .Sized(50, 200).Pinned(Anchor.Centre).With(new Clip(), new FadeGroup { Alpha = 0.4f })));

        AssertNear(new Rect(-25, -50, 50, 100), BoxOf(mesh));
        Assert.All(mesh.Vertices.ToArray(), vertex =>
        {
            // Cutting must not squeeze the texture: the new left edge at -25 reads 0.25 of the way
            // across, not 0.
            Assert.Equal(0.5f + vertex.Position.X / 100, vertex.Uv.X, 0.001f);
            // The two groups multiply to 0.5 * 0.4 = 0.2 of 255.
            Assert.Equal(51, vertex.Color.A);
        });
    }

    [GameFact]
    public void LettersHaveInkHolesAndAccents()
    {
        Canvas canvas = Show(Paragraph("O", 100).Pinned(Anchor.Centre).As(out var label));
        Mesh mesh = Draw(canvas);
        float top = BoxOf(mesh).Max.Y;
        // Halfway up, the line meets the left side, the hole and the right side, so it enters ink
        // twice.
        Assert.Equal(2, StrokesAcross(canvas, mesh, height: 0.5f));

        // No frame runs between this change and the draw, so the new text alone must cause a new
        // mesh.
        label.Text = "Ö";
        mesh = Draw(canvas);
        Assert.InRange(BoxOf(mesh).Max.Y - top, 12, 25);
        // This high in the taller glyph, the line crosses the two dots of the accent.
        Assert.Equal(2, StrokesAcross(canvas, mesh, height: 0.85f));
    }

    // The margin of a letter's field is blended at no opacity wherever the letter cannot reach, and a software
    // renderer pays for every pixel of it; yet no pixel that shows may be cut away.
    [GameTheory]
    [InlineData(100, 0)]
    [InlineData(100, 4)]
    [InlineData(30, 0)]
    public void LettersCoverTheirInkAndOnlyTheMarginItCanReach(float size, float outline)
    {
        Canvas canvas = Show(Paragraph("O", size).Pinned(Anchor.Centre).As(out var label));
        label.Outline = outline;
        Mesh mesh = Draw(canvas);
        Texture atlas = canvas.Material.Texture!;
        var texels = new Vector2(atlas.Width, atlas.Height);
        float pixelsPerUnit = canvas.Transform.WorldScale.Y;

        // A letter is one quad of four corners, and an outline adds a second.
        Assert.Equal(outline > 0 ? 8 : 4, mesh.Vertices.Length);
        foreach (Vertex[] quad in mesh.Vertices.ToArray().Chunk(4))
        {
            Rect box = Rect.Between(quad[0].Uv * texels, quad[2].Uv * texels);
            // How many atlas texels one screen pixel steps over. The smaller the letter on screen,
            // the larger this is, the wider its edge fades, and the further the clear limit below
            // falls under the edge value in Normal.X.
            float texelsPerPixel = box.Width / ((quad[2].Position.X - quad[0].Position.X) * pixelsPerUnit);
            // Where the edge has faded out in full, by the field's steepest change across a pixel.
            float clear = quad[0].Normal.X - 0.7f * MathF.Sqrt(2) * texelsPerPixel / (2 * DistanceAtlas.Spread);
            float nearest = 0;
            // Walks all four sides of the quad together, in steps of about a hundredth of their
            // length, and keeps the highest field met.
            for (float along = 0; along <= 1; along += 0.01f)
            {
                foreach (Vector2 rim in (ReadOnlySpan<Vector2>)[
                    new(box.X, box.Y + along * box.Height), new(box.Max.X, box.Y + along * box.Height),
                    new(box.X + along * box.Width, box.Y), new(box.X + along * box.Width, box.Max.Y)])
                {
                    float field = FieldAt(atlas, rim);
                    Assert.True(field <= clear, $"The field shows at {rim}, on the rim of {box}");
                    nearest = MathF.Max(nearest, field);
                }
            }

            // The whole margin reaches as far as the field does, where it is nothing.
            Assert.True(nearest > 0.1f, $"The rim of {box} is far out in the margin");
        }
    }

    // A small plate and an outline fade at their edges by the field of a disc, over a few quads, instead of by
    // bands of thin triangles: the field they read must be the distance to the rounded edge, everywhere the fade
    // can show, and an outline ends where the field has come its width inside.
    [GameTheory]
    [InlineData(120, 40, 10, 0)]
    [InlineData(60, 60, 30, 0)]
    [InlineData(90, 24, 5, 0)]
    [InlineData(120, 40, 10, 1.5f)]
    [InlineData(60, 60, 30, 5)]
    public void SmallPlatesFadeByTheirDistanceToTheirRoundedEdge(float width, float height, float rounding, float outline)
    {
        Picture plate = Shape(Color.White, slant: 0, rounding: rounding).Sized(width, height).Pinned(Anchor.Centre);
        (plate.Hollow, plate.Outline) = (outline > 0, outline);
        Canvas canvas = Show(plate);
        Mesh mesh = Draw(canvas);
        Texture atlas = canvas.Material.Texture!;
        var texels = new Vector2(atlas.Width, atlas.Height);
        // The atlas holds one disc, whose radius stands for the plate's rounding, so perUnit turns
        // plate units into texels. The other two are half the size of the core left between the
        // corner centres: 50 and 10 for a plate of 120 by 40 with rounding 10, and nothing for one
        // of 60 by 60 with rounding 30, which is a disc.
        float perUnit = DistanceAtlas.DiscRadius / rounding, straightX = width / 2 - rounding, straightY = height / 2 - rounding;

        // 18 triangles are nine quads, as many as four corners, four sides and a middle take.
        Assert.True(mesh.Indices.Length / 3 <= (outline > 0 ? 40 : 18), $"{mesh.Indices.Length / 3} triangles");
        Vertex[] corners = mesh.Vertices.ToArray();
        // The field is 0.5 on the edge and rises inward by 1 / (2 * Spread) a texel, so an outline
        // ends at 0.5 plus its width in those terms. Without an outline the limit is the field's
        // top value, 1, which cuts nothing away.
        float inner = outline > 0 ? 0.5f + outline * perUnit / (2 * DistanceAtlas.Spread) : 1;
        Assert.All(corners, corner => Assert.True(corner.Normal.Z >= inner - 0.001f && (outline == 0 || corner.Normal.Z < inner + 0.001f)));
        int[][] triangles = [.. mesh.Indices.ToArray().Chunk(3)];
        // The samples reach 3 units past each side, so the outer fade is checked as well as the
        // inside.
        for (float y = -height / 2 - 3; y <= height / 2 + 3; y += 0.7f)
        {
            for (float x = -width / 2 - 3; x <= width / 2 + 3; x += 0.7f)
            {
                // Measures how far the point lies beyond the core on each axis; taking off the
                // rounding gives a distance that is negative inside. On the 120 by 40 plate, (60,
                // 0) lies 10 beyond the core and so exactly on the edge, while anything within the
                // core counts as -10.
                var outside = new Vector2(MathF.Max(MathF.Abs(x) - straightX, 0), MathF.Max(MathF.Abs(y) - straightY, 0));
                float distance = outside.Length() - rounding;
                Vector2? uv = UvAt(corners, triangles, new Vector2(x, y));
                // A gap in the mesh is allowed only half a unit or more clear of the visible
                // shape, either outside it or in an outline's hollow.
                if (uv is null)
                {
                    Assert.True(distance > 0.5f || (outline > 0 && distance < -outline - 0.5f), $"Nothing is drawn at ({x}, {y}), {distance} from the edge");
                    continue;
                }

                float expected = Math.Clamp(0.5f - distance * perUnit / (2 * DistanceAtlas.Spread), 0, 1);
                Assert.Equal(expected, FieldAt(atlas, uv.Value * texels), 0.04f);
            }
        }
    }

    [GameFact]
    public void TextShrinksIntoItsRectangle()
    {
        Label label = Heading("Endurance prototype", 20).Sized(150, 40).Pinned(Anchor.Centre);
        // Text that wants more than 220 units has to shrink to end up near the 150 it is given.
        Assert.True(label.WantedWidth() > 220);
        Assert.InRange(BoxOf(Draw(Show(label))).Width, 145, 160);
    }

    [GameFact]
    public void TextIconsAndSmallShapesAreOneBatch() =>
        Assert.Equal(1, Draw(Show(Row(PrimaryButton("Play", Icons.Play), Switch(), Title("3")))).PartCount);

    [GameFact]
    public void ALivelyScreenAllocatesNothing()
    {
        Canvas canvas = Show(Dialog(
            Heading("Garage"),
            Number("0").As(out var number),
            Paragraph("Some <b>long</b> text, <color=#FF0000>long enough</color> to wrap onto a second line here."),
            Setting("Music", SliderBar()),
            Chooser("Low", "High"),
            TextBox("Name"),
            ScrollList(Column(Switch(), PrimaryButton("Play", Icons.Coin))).Sized(height: 60)).Focusing());
        // Making the delegate allocates, so it is made once, before the count starts.
        MeshMaker draw = MakerOf(canvas);
        Tap(Control.Down);
        this.PointAt(number);
        // The first run writes ten-digit numbers and the measured one at most three digits, so
        // storage grown for the first is large enough for the second.
        Run(from: 1234567800, frames: 100);

        // The counter belongs to this thread, so work on other threads does not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(from: 0, frames: 100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run(int from, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // The number differs on each pass, so the label cannot get by on unchanged text.
                number.Write(from + i * 7.0, "#0", after: " km/h");
                RunFrames();
                draw(View.Overlay);
            }
        }
    }

    [GameFact]
    public void ATagInTheWorldThatComesNearDrawsFinerWithoutGrowing()
    {
        var canvas = new Canvas { InWorld = true };
        var tag = new SceneObject("Tag", new LayoutRect(), canvas);
        canvas.Rect.Size = new Vector2(250, 52);
        Picture plate = Shape(Theme.Panel, rounding: 6).Filling();
        plate.Outline = 1.5f;
        tag.Holding(plate.Owner).Enter();
        RunFrames(2);
        MeshMaker draw = MakerOf(canvas);

        // The far draw comes first as the warm-up. The near one yields more corners, and still has
        // to do so without allocating.
        int far = draw(From(metres: 300))!.Vertices.Length;
        long before = GC.GetAllocatedBytesForCurrentThread();
        int near = draw(From(metres: 3))!.Vertices.Length;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(near > far, $"{near} corners near, {far} far");

        // The camera stands on the negative Z axis and looks along positive Z, towards the tag at
        // the origin.
        static View From(float metres) => new(
            new Vector3(0, 0, -metres),
            Quaternion.Identity,
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 16 / 9f, 0.1f, 1000));
    }

    private static Picture Square() => Icon(new Sprite(new Texture("Square", 4, 4)), 100).Pinned(Anchor.Centre);

    /// <summary>
    /// The method is found by its name at run time, so renaming it in Canvas breaks these tests
    /// without a compile error. The delegate is bound to the given canvas and needs only a view.
    /// </summary>
    private static MeshMaker MakerOf(Canvas canvas) => typeof(Canvas)
        .GetMethod("MeshFor", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<MeshMaker>(canvas);

    private static Mesh Draw(Canvas canvas) => MakerOf(canvas)(View.Overlay)!;

    private static Rect BoxOf(Mesh mesh) => Rect.Between(mesh.Bounds.Min.XY, mesh.Bounds.Max.XY);

    /// <summary>
    /// Half the length of the cross product of two sides is a triangle's area. Overlapping
    /// triangles are counted twice, so a fill that covers itself also shows up as too large.
    /// </summary>
    private static float AreaOf(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position)
        .Chunk(3).Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);

    /// <summary>The field as a bilinear read of the atlas gives it, from 0 to 1, at a place given in texels.</summary>
    private static float FieldAt(Texture atlas, Vector2 place)
    {
        // Texel centres lie at half steps, so the place (3.5, 0.5) reads texel (3, 0) alone. Reads
        // past the border repeat the edge texel.
        Vector2 from = place - new Vector2(0.5f);
        int x = (int)MathF.Floor(from.X), y = (int)MathF.Floor(from.Y);
        float fx = from.X - x, fy = from.Y - y;
        float Read(int i, int j) => atlas.OpacityAt(Math.Clamp(i, 0, atlas.Width - 1), Math.Clamp(j, 0, atlas.Height - 1)) / 255f;
        return float.Lerp(
            float.Lerp(Read(x, y), Read(x + 1, y), fx), float.Lerp(Read(x, y + 1), Read(x + 1, y + 1), fx), fy);
    }

    /// <summary>The texture coordinates that the mesh gives a point, or none where it draws nothing.</summary>
    private static Vector2? UvAt(Vertex[] corners, int[][] triangles, Vector2 point)
    {
        foreach (int[] t in triangles)
        {
            Vector2 a = corners[t[0]].Position.XY, b = corners[t[1]].Position.XY, c = corners[t[2]].Position.XY;
            // This is twice the triangle's signed area. One with almost none has no inside, and
            // would make the weights below divide by about zero.
            float whole = Cross(b - a, c - a);
            if (MathF.Abs(whole) < 1e-6f)
                continue;

            // Each weight is the share of the area that lies opposite its corner. Dividing by the
            // signed whole makes all three positive inside, whichever way the triangle winds; the
            // first triangle that holds the point wins.
            float u = Cross(c - b, point - b) / whole, v = Cross(a - c, point - c) / whole, w = 1 - u - v;
            if (u >= 0 && v >= 0 && w >= 0)
                return u * corners[t[0]].Uv + v * corners[t[1]].Uv + w * corners[t[2]].Uv;
        }

        return null;

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }

    /// <summary>How often a line across the mesh's one letter enters ink.</summary>
    private static int StrokesAcross(Canvas canvas, Mesh mesh, float height)
    {
        Texture atlas = canvas.Material.Texture!;
        var texels = new Vector2(atlas.Width, atlas.Height);
        // Corners 0 and 2 are opposite ones of the first quad, so the letter has to be the first
        // thing in the mesh.
        Rect box = Rect.Between(mesh.Vertices[0].Uv * texels, mesh.Vertices[2].Uv * texels);
        int y = (int)(box.Y + box.Height * height);
        // Counts the steps from below 128 to 128 or above, about the middle of the field, where
        // the edge lies. Ink that already fills the first texel is not counted.
        return Enumerable.Range((int)box.X, (int)box.Width).Count(x => atlas.OpacityAt(x, y) < 128 && atlas.OpacityAt(x + 1, y) >= 128);
    }
}
