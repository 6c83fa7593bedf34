/*
 * Checks which name tags are drawn when many cars are in view. TagAt sets each tag at its own
 * place, one run of frames settles them all, and Shown is compared both with the expected case and
 * with whether the tag's canvas is active. The camera stands at the origin, at the height of the
 * tags, with positive z ahead of it.
 */
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Content;

/// <summary>Tags over a bunch of cars: only those that can be read are drawn.</summary>
public sealed class NameTagCrowdingTests : GameTest
{
    private static UIFakePlayer TagAt(float x, float z)
    {
        var tag = new UIFakePlayer();
        SceneObject built = NameTag.Build(tag).Enter();
        built.Transform.Position = new Vector3(x, 1, z);
        tag.FillData(new FakePlayerBase { name = $"Driver {x} {z}" });
        return tag;
    }

    [GameFact]
    public void ATagBehindOrAtTheCameraOrCoveredByANearerOneIsLeftOutAndAFarOneFades()
    {
        Spawn(new Camera { IsMain = true }).At(0, 1, 0);
        // The tag at 30 is almost in line with the one at 12, so it is covered. The third is as
        // far ahead but well to the side, so it shows at full strength.
        UIFakePlayer near = TagAt(0, 12), covered = TagAt(0.5f, 30), aside = TagAt(14, 30);
        // The fading tag is about 114 away, between the ones drawn in full at around 30 and the
        // one at 200 that is left out.
        UIFakePlayer behind = TagAt(0, -10), beyond = TagAt(0, 200), fading = TagAt(-30, 110), atTheLens = TagAt(0, 3);
        RunFrames();

        Assert.Equal(
            (true, false, true, false, false, true, false),
            (near.Shown, covered.Shown, aside.Shown, behind.Shown, beyond.Shown, fading.Shown, atTheLens.Shown));
        Assert.All(
            [near, covered, aside, behind, beyond, fading, atTheLens], tag => Assert.Equal(tag.Shown, tag.canvas!.Owner.Active));
        Assert.Equal(1, aside.canvas!.Owner.Require<FadeGroup>().Alpha);
        Assert.InRange(fading.canvas!.Owner.Require<FadeGroup>().Alpha, 0.2f, 0.8f);

        // Once the nearer car has gone by, the one it covered shows again.
        near.Owner.Transform.Position = new Vector3(0, 1, -5);
        RunFrames();
        Assert.Equal((false, true), (near.Shown, covered.Shown));
    }
}
