/*
 * Checks that a tap on either balance opens the shop, and that a grant of coins reaches the number
 * shown late but only once. Both tests find the balance's button by its name, and the second reads
 * the label below it.
 */
namespace Hangtime.Tests.Content;

/// <summary>The garage's balances, lent to the purse while the garage is open.</summary>
public sealed class PurseTests : GarageTest
{
    private static Button Balance(string name) => World.FindAll<Button>().Single(button => button.Owner.Name == name);

    [GameTheory]
    [InlineData("Cash")]
    [InlineData("Tokens")]
    public void ATapOnABalanceOpensTheShop(string balance)
    {
        Assert.NotEqual(UIAnimStatus.IsShow, PopupIAP.instance!.anim!.status);
        this.Click(Balance(balance));
        RunFor(1);
        Assert.Equal(UIAnimStatus.IsShow, PopupIAP.instance!.anim!.status);
    }

    [GameFact]
    public void AGrantIsCountedInOnceWhenItsCoinsArrive()
    {
        Label cash = Balance("Cash").Owner.GetBelow<Label>()!;
        int before = CurrencyManager.TotalSoft;
        CurrencyManager.AddSoft(500, "test");
        RunFor(0.3f);
        // The grant is made but its coins are still on their way, so the label keeps the old
        // number.
        Assert.Equal($"{before}", cash.Text);

        RunFor(2.5f);
        Assert.Equal($"{before + 500}", cash.Text);
        // Zero here means that no part of the grant is left waiting to be counted again.
        Assert.Equal(0, CurrencyManager.SoftChanged);
    }
}
