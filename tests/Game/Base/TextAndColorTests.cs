/*
 * Checks text and colour helpers: ids, countdowns, animated numbers, colour codes, and colouring a
 * renderer without touching its shared material. The text and colour-code tests compare plain
 * return values, while the number and renderer tests spawn components and let time run before they
 * look at the result.
 */
using System.Globalization;

namespace Hangtime.Tests.Game;

public sealed class TextAndColorTests : GameTest
{
    [GameFact]
    public void IdsAreTheSameInEveryCulture()
    {
        string?[] texts = [null, "Sky Island-II", "MegaRamp!", new('A', 40), new('A', 41)];
        CultureInfo usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        string[] ids = [.. texts.Select(text => text.RegexToId())];
        CultureInfo.CurrentCulture = usual;

        // Forty characters are kept whole; the forty-first cuts the id to 37 plus three dots,
        // which is 40 again.
        Assert.Equal(["", "sky_island_ii", "megaramp!", new('a', 40), new string('a', 37) + "..."], ids);
    }

    [GameFact]
    public void CountdownsDropDaysAndEmptyHours()
    {
        // Past and present give an empty text. 90 s has no hours to show, 3723 s is 1 h 2 min 3 s,
        // and 26 h loses its whole day and leaves two hours.
        Assert.Equal(
            ["", "", "01:30", "01:02:03", "02:00:00"],
            new[] { -5, 0, 90, 3723, 26 * 3600 }.Select(seconds => Clock.Now.AddSeconds(seconds).ToCountDown()));
        // Text that is not a date falls back to the first day of 1999.
        Assert.Equal(new DateTime(1999, 1, 1), "soon".ToDateTime());
    }

    [GameFact]
    public void ANewCountFinishesTheOldOneAndEachEndsWithAPulse()
    {
        List<string> done = [];
        var label = new Label();
        Spawn(label);
        label.DONumber(0, 100, () => done.Add("first"));
        RunFor(0.2f);
        Assert.InRange(int.Parse(label.Text, CultureInfo.InvariantCulture), 1, 99);

        // Starting a new count must first finish the running one, so the label jumps to 100 at
        // once and "first" is recorded before "second".
        label.DONumber(0, 1234.6f, () => done.Add("second"));
        Assert.Equal("100", label.Text);
        RunFor(0.64f);
        // By now 1234.6 has been reached and rounded to 1235 and the label is swollen by its
        // pulse, which must be over 0.3 s later.
        Assert.Equal(("1235", true), (label.Text, label.Transform.LocalScale.X > 1.05f));
        RunFor(0.3f);

        Assert.Equal(["first", "second"], done);
        Assert.Equal(Vector3.One, label.Transform.LocalScale);
    }

    [GameFact]
    public void ColoursAreSpeltClampedAndRounded()
    {
        Assert.Equal("<color=#FF0000FF>Hot</color>", "Hot".ConvertStringColor(new Color(1, 0, 0, 0.2f)));
        // Red 2 is clamped to FF, green 0.5 rounds to 80, blue -1 is clamped to 00, and the alpha
        // of 16 is 10 in hexadecimal.
        Assert.Equal("FF800010", new Color(2, 0.5f, -1).ConverterColor(16));
        Assert.Equal((1, 1), (Color.Clear.SetAlpha().A, Color.Clear.SetAlpha(-0.5f).A));
        Assert.Equal(128 / 255f, Color.Clear.SetAlpha(128).A);
    }

    [GameFact]
    public void ColouringOneRendererLeavesItsSharedMaterialAlone()
    {
        var paint = new Material("Paint");
        // Paint fills slots 0 and 2 and Trim slot 1, so the checks can tell which slot was
        // coloured.
        MeshRenderer Make() => Spawn().Add(new MeshRenderer(new Mesh("Box"), paint, new Material("Trim"), paint));
        MeshRenderer faded = Make(), graded = Make(), tinted = Make(), picked = Make();

        faded.SetAlpha(0.5f);
        graded.DOColor(new Gradient(Color.White, Color.Black));
        tinted.DOColorBlock(Material.Names.Color, Color.Clear, Color.Black, 1);
        ColorBlock block = picked.Owner.Add(new ColorBlock { targetMaterial = paint, indexColor = 12 });
        block.Validate();
        RunFor(1);

        // The shared paint stays white, because the fade and the gradient change the renderers'
        // own materials and the other two colours are set as overrides on a slot. For the picked
        // renderer only slot 2 is overridden, and an indexColor of 12 ends at colors[0].
        Assert.Equal((Color.White, 0.5f, Color.Black), (paint.Color, faded.Material.Color.A, graded.Material.Color));
        Assert.Equal(Color.Black, tinted.OverriddenColor(1, Material.Names.Color));
        Assert.Equal(
            [null, null, block.colors[0]],
            Enumerable.Range(0, 3).Select(slot => picked.OverriddenColor(slot, block.colorName)));
    }
}
