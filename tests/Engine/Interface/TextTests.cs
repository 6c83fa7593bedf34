/*
 * Checks how a Label measures, wraps and rewrites its text. Width builds a fresh Label for each
 * string, so the width checks compare measurements with one another and hold no font's own
 * numbers.
 */
namespace Hangtime.Tests.Engine;

public class TextTests : InterfaceTest
{
    [GameFact]
    public void MeasuresWithKerningMarkupAndEvenDigits()
    {
        float plain = Width("Hill");
        Assert.True(Width("AV") < Width("A") + Width("V") - 1);
        Assert.Equal(plain, Width("<color=#FF0000FF><i>Hill</i></color>"), 0.01f);
        // Doubling at size 40 holds only while a new Label starts at size 20, which the heights of
        // the wrapping test rely on too.
        Assert.Equal(2 * plain, Width("<size=40>Hill</size>"), 0.01f);
        Assert.Equal(1.5f * plain, Width("<size=50%>Hill</size>Hill"), 0.1f);
        Assert.True(Width("<b>Hill</b>") > plain);
        // The widest line counts, not the sum of the lines.
        Assert.Equal(plain, Width("Hi\nHill\n"), 0.01f);
        Assert.NotEqual(Width("111"), Width("808"));
        Assert.Equal(Even("111"), Even("808"));

        // Malformed tags are measured as the literal characters they are.
        foreach (string notATag in new[] { "1 < 2 > 0", "<color=#12>", "<size=big>", "<", "<>" })
            Assert.Equal(new Label(notATag) { Rich = false }.WantedWidth(), Width(notATag));

        static float Even(string text) => new Label(text) { EvenDigits = true }.WantedWidth();
    }

    [GameFact]
    public void WrapsAtBlanksAndCutsOnlyWordsThatCannotFit()
    {
        (string Text, float Width, int Lines)[] cases =
        [
            ("oo oo oo", Width("oo oo oo"), 1),
            ("oo oo oo", Width("oo oo"), 2),
            ("oo oo oo", Width("oo o"), 3),
            ("oooooo", Width("ooo") + 1, 2),
            ("ooo", 0, 3),
            ("o\n\no", 500, 3),
        ];
        foreach (var (text, width, lines) in cases)
            Assert.Equal(lines * 20, new Label(text) { Wraps = true, LineHeight = 1 }.WantedHeight(width));
    }

    [GameFact]
    public void ReportsOnlyRealChanges()
    {
        int changes = 0;
        var label = new Label("x1.5 s") { OnLayoutChanged = { () => changes++ } };
        label.Write(1.5f, "0.0", before: "x", after: " s");
        // The number formats to "x1.5 s", the text already there, so nothing is reported.
        Assert.Equal(0, changes);

        label.Write(-12, "#0");
        label.Size = 30;
        // One change for the new text and one for the new size.
        Assert.Equal(("-12", 2), (label.Text, changes));
    }

    private static float Width(string text) => new Label(text).WantedWidth();
}
