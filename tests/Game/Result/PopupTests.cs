/*
 * Checks the gift popup and the crash repair popup as a player meets them, on a clock the tests
 * advance themselves. The constructor boots the managers and puts the repair popup, the message
 * and the toast into one overlay with the UIAnimManager. Each test then calls a static Show, runs
 * time so that the animation can progress, invokes button handlers directly and compares the
 * outcome with the popup's own state.
 */
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

public class PopupTests : GameTest
{
    public PopupTests()
    {
        this.BootManagers(Fixtures.Hub());
        Spawn(new CurrencyManager());
        (PopupMessage message, UIToast toast) = (MessagePanels.Popup(), MessagePanels.Toast());
        Kit.Overlay("Interface", 0, RepairPopup.Build(), message, toast).With(new UIAnimManager()).Owner.Enter();
        RunFrames();
    }

    private static PopupCrashedUp Repair => PopupCrashedUp.instance!;

    [GameFact]
    public void TheGiftBoxOpensByItselfRunsTheClaimAndClosesSoonAfter()
    {
        // The constructor's overlay holds no gift popup, so this test copies the template under
        // the UIAnimManager's root. The frames that follow let the copy start before the static
        // Show calls rely on it.
        PopupReward gift = GiftPopup.Template.Copy(UIAnimManager.RootTransform);
        RunFrames();
        int claimed = 0;

        PopupReward.Show(new ItemData { id = "gift" }, title: "");
        RunFor(0.5f);
        Assert.False(gift.claimButton!.Owner.Active || gift.claimByAdsButton!.Owner.Active);
        Assert.False(gift.titleReward!.Owner.Active);
        PopupReward.Hide();
        RunFor(0.5f);

        PopupReward.Show(new ItemData { id = "gift" }, () => claimed++, title: "A present", autoClaim: true);
        float took = RunUntil(() => PopupReward.animStatus == UIAnimStatus.IsHiding);

        // The claim ran without a click. The time is measured from Show to the start of hiding:
        // 0.25 + 0.75 + 2.5 = 3.5 seconds, within a tenth.
        Assert.Equal((1, true), (claimed, gift.titleReward.Owner.Active));
        Assert.Equal(0.25f + 0.75f + 2.5f, took, 0.1f);
    }

    /// <summary>
    /// The price is 120 in both cases. With 120 in hand the car is mended and 120 - 120 = 0
    /// remains; with 119 nothing is charged, no result is reported and the toast appears instead.
    /// </summary>
    [GameTheory]
    [InlineData(120, 120, true, 0)]
    [InlineData(119, 120, false, 119)]
    public void ACashRepairMendsAndChargesOnlyWithThePriceInHand(int balance, int price, bool mended, int left)
    {
        var car = new PlayerControllerBase();
        Spawn(car);
        car.statistics.hp = 10;
        Fixtures.User.totalSoftCurrency = balance;
        List<bool> results = [];

        PopupCrashedUp.Show(car, price, true, "in_game", results.Add);
        RunFor(0.5f);
        Assert.Equal("-120 $", Repair.repairByCashButtonContent!.Text);
        Repair.repairByCashButton!.OnClick.Invoke();
        RunFor(0.5f);

        Assert.Equal((mended, left), (car.statistics.hp == car.statistics.maxHp, CurrencyManager.TotalSoft));
        Assert.Equal(mended ? [true] : [], results);
        Assert.Equal(!mended, UIToast.Status != UIAnimStatus.IsHide);
    }

    [GameFact]
    public void ARefusedOrFailedRepairIsReportedOnceAndAGarageOfferReportsNothing()
    {
        var car = new PlayerControllerBase();
        Spawn(car);
        List<bool> results = [];

        PopupCrashedUp.Show(car, 50, true, "in_game", results.Add);
        RunFor(0.5f);
        Repair.Hide();
        RunFor(0.5f);
        Repair.Hide();
        PopupCrashedUp.Show(car, 50, true, "in_game", results.Add);
        RunFor(0.5f);
        Repair.repairByAdsButton!.OnClick.Invoke();
        RunFor(0.5f);
        PopupCrashedUp.Show(car, 50, false, "gara", null);
        RunFor(0.5f);
        Repair.Hide();
        RunFor(0.5f);

        // One false comes from the first Hide and one from the ads button. Hiding a popup that is
        // already hidden adds nothing, and the last offer has no callback to call.
        Assert.Equal([false, false], results);
        Assert.False(PopupCrashedUp.IsShowing);
    }
}
