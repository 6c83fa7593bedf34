/*
 * Checks the panel that fills a gift step by step at the end of levels. Show takes a callback that
 * lets the flow go on and the number of steps to add; the tests count the callback to see that it
 * comes once for each showing, whether the panel closes by itself, is declined or has nothing to
 * give.
 */
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

public class RewardPanelTests : GameTest
{
    private readonly UIReward _panel;

    public RewardPanelTests()
    {
        this.BootManagers(Fixtures.Hub());
        Spawn(new CurrencyManager());
        _panel = RewardPanel.Build();
        Kit.Overlay("Interface", 0, _panel).With(new UIAnimManager()).Owner.Enter();
        RunFrames();
    }

    [GameFact]
    public void ANewPlayersFirstGiftFillsInTwoLevelEndsAndADeclinedGiftIsSkipped()
    {
        int continued = 0;
        _panel.Show(() => continued++, 1);
        RunFor(1.5f);
        string first = _panel.rewardId;
        // The first gift needs two steps, so one step makes 50 percent, and the video button
        // offers the 50 that are missing.
        Assert.Equal((2, "50", true), (UIReward.collectToClaim, _panel.processPercent!.Text, _panel.addProcessByAdButton!.Owner.Active));
        Assert.Equal("50%", _panel.addProcessByAdButtonContent!.Text);
        // Nobody presses anything here: with the gift unfinished the panel closes by itself and
        // then calls back.
        RunUntil(() => continued == 1, limit: 7);
        Assert.Equal(UIAnimStatus.IsHide, _panel.Status);

        // The second step fills the same gift, 1 + 1 = 2, so now it can be claimed by video or
        // declined.
        _panel.Show(() => continued++, 1);
        RunFor(3.5f);
        Assert.Equal((first, true, true), (_panel.rewardId, _panel.noThankButton!.Owner.Active, _panel.claimByAdButton!.Owner.Active));
        _panel.noThankButton.OnClick.Invoke();
        RunFor(1);

        Assert.Equal(2, continued);
        // Declining moves on to another item with nothing collected, and the skipped one does not
        // become the player's.
        Assert.NotEqual(first, _panel.reward!.id);
        Assert.Equal(0, _panel.collected);
        Assert.False(Fixtures.Vehicles.list.Concat<ItemData>(Fixtures.Wheels.list).Concat(Fixtures.Paints.list)
            .Single(item => item.id == first).isOwner);
    }

    [GameFact]
    public void WithEveryItemOwnedThePanelStaysShutAndTheFlowGoesStraightOn()
    {
        foreach (ItemData item in Fixtures.Vehicles.list.Concat<ItemData>(Fixtures.Wheels.list).Concat(Fixtures.Paints.list))
            item.isOwner = true;
        int continued = 0;

        _panel.Show(() => continued++, 1);

        // No time is run after Show, so the callback must come from within the call itself.
        Assert.Equal((1, UIAnimStatus.IsHide), (continued, _panel.Status));
    }

    /// <summary>
    /// An odd goal is rounded up: half of 5 is 2.5, which gives 3 steps.
    /// </summary>
    [GameTheory]
    [InlineData(2, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void AVideoAddsHalfTheGoal(int goal, int steps) => Assert.Equal(steps, UIReward.StepsByVideo(goal));
}
