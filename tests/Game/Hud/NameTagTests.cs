/*
 * Covers how places reach name tags and ranking rows. A tag passes its place on to the card it was
 * filled with and shows it on a badge, while the ranking runs as a coroutine that numbers its rows
 * one by one and hides those without a card.
 */
namespace Hangtime.Tests.Game.Hud;

public sealed class NameTagTests : GameTest
{
    private readonly UIFakePlayer _tag = new() { rankGroup = new SceneObject("Badge"), rankLabel = new Label() };

    [GameFact]
    public void APlaceShowsOnTheBadgeAndANewIdentityHidesItUntilTheNextPlace()
    {
        Spawn(_tag);
        var card = new FakePlayerBase { name = "Ada Vance" };
        _tag.FillData(card);
        Assert.Equal(("ADA VANCE", false), (_tag.displayName?.Text ?? "ADA VANCE", _tag.rankGroup!.Active));

        _tag.rank = 3;
        Assert.Equal(("3", true, 3), (_tag.rankLabel!.Text, _tag.rankGroup.Active, card.order));
        // Zero hides the badge but is not written through, so the card still holds 3.
        _tag.rank = 0;
        Assert.Equal((false, 3), (_tag.rankGroup.Active, card.order));

        // This brings the badge back, so that hiding it below can only come from the new identity.
        _tag.rank = 2;
        _tag.FillData(new FakePlayerBase { name = "Bo" });
        Assert.False(_tag.rankGroup.Active);
        // Filling with null is ignored, and the tag stays with Bo.
        _tag.FillData(null);
        Assert.Equal("Bo", _tag.fakePlayerData!.name);
    }

    [GameFact]
    public void ATagWithoutABadgeNeverKeepsAPlace()
    {
        var bare = new UIFakePlayer();
        Spawn(bare);
        // With no rankGroup the assignment is dropped: both the tag and its card stay at -1.
        bare.rank = 4;
        Assert.Equal((-1, -1), (bare.rank, bare.fakePlayerData!.order));
    }

    [GameFact]
    public void TheRankingFillsItsRowsAQuarterSecondApartAndHidesTheRest()
    {
        var rows = Enumerable.Range(0, 6).Select(_ => new UIFakePlayerContent { rank = new Label() }).ToList();
        foreach (UIFakePlayerContent row in rows)
            Spawn(row);
        var ranking = new UIFakePlayerOrder { rankList = rows };
        var runner = Spawn(new Probe()).Require<Probe>();
        List<FakePlayerBase> field = [.. "ABCD".Select(letter => new FakePlayerBase { name = $"{letter}" })];

        runner.Run(ranking.DOFillData(field));
        List<int> filled = [];
        // Each count is taken before the wait, so the first 1 shows that a row fills as soon as
        // the routine starts. The fifth count stays at 4 because only four cards exist.
        for (int step = 0; step < 5; step++)
        {
            filled.Add(rows.Count(row => row.rank!.Text.Length > 0));
            RunFor(0.25f);
        }

        Assert.Equal([1, 2, 3, 4, 4], filled);
        Assert.Equal(["1", "2", "3", "4"], rows.Take(4).Select(row => row.rank!.Text));
        Assert.Equal([1, 2, 3, 4], field.Select(card => card.order));
        Assert.All(rows.Skip(4), row => Assert.False(row.Owner.Active));
    }
}
