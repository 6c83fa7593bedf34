/*
 * Checks soft and hard money from the grant to the label that shows it. The constructor boots the
 * managers, so user data is loaded, and spawns one shared label; each test then spawns its own
 * CurrencyManager, because the static AddSoft and AddHard calls work with the label and particles
 * of a spawned instance. Balances change at once but the label counts up over time, so tests run
 * simulated time before they read its text.
 */
using Base.Ads;
using static Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Game;

public class CurrencyTests : GameTest
{
    private readonly Label _counter = new();

    public CurrencyTests()
    {
        this.BootManagers();
        Spawn(_counter);
    }

    [GameFact]
    public void ASpendStopsAtZeroAndAGrantBeyondTheCapIsDropped()
    {
        Spawn(new CurrencyManager { softLabel = _counter });
        CurrencyManager.AddSoft(30, "prize");
        // A grant over the cap is dropped whole, not trimmed to fit: after 1001 and then 5, the
        // hard total is 5.
        CurrencyManager.AddHard(1001, "too much");
        CurrencyManager.AddHard(5, "Token Pack");
        RunFor(0.6f);
        Assert.Equal(("30", 5), (_counter.Text, CurrencyManager.TotalHard));

        CurrencyManager.AddSoft(-50, "buy_Burro");
        RunFor(0.6f);

        // Taking 50 from a balance of 30 leaves 0, and totalSoftSpend grows by the 30 really
        // taken.
        Assert.Equal(
            ("0", 0, 30, 30), (_counter.Text, User.totalSoftCurrency, User.totalSoftEarn, User.totalSoftSpend));
        // The spend report still carries the requested -50. Item names are lower-cased with spaces
        // turned to underscores, so "Token Pack" is sent as token_pack. The slice skips the first
        // report.
        Assert.Equal(
            [
                """virtual_currency_earn {"value":5,"virtual_currency_name":"token","currency_type":"hard","""
                + "\"item_name\":\"token_pack\",\"level\":0}",
                """virtual_currency_spend {"value":-50,"virtual_currency_name":"cash","currency_type":"soft","""
                + "\"item_name\":\"buy_burro\",\"level\":0}",
            ],
            this.TakeReports()[1..]);
    }

    [GameFact]
    public void ParticlesDelayTheCountOfAGrantButNotOfASpend()
    {
        var coins = new ParticleLockAt();
        Transform target = Spawn().At(9, 9, 0).Transform;
        Spawn(new ParticleEmitter(new("coin")) { PlaysWhenEnabled = false, Bursts = [new(0, 6)] }, coins);
        Spawn(new CurrencyManager { softLabel = _counter, softParticle = coins, softFXPos = target });
        RunFor(1);

        CurrencyManager.AddSoft(200, "prize", Spawn().Transform);
        RunFor(0.2f);
        // The balance is already 200 while the particles still hold the label at 0.
        Assert.Equal((200, "0"), (CurrencyManager.TotalSoft, _counter.Text));

        RunUntil(() => _counter.Text == "200");
        Assert.Equal(0, CurrencyManager.SoftChanged);

        CurrencyManager.AddSoft(-50, "repair", end: target);
        RunFor(0.6f);
        Assert.Equal("150", _counter.Text);
    }

    [GameFact]
    public void TheBonusOfALevelLastsToItsResultAndNoFurther()
    {
        Spawn(new CurrencyManager());
        CurrencyManager.SoftEarned = 40;

        GameStateManager.CurrentState = GameState.Complete;
        Assert.Equal(40, CurrencyManager.SoftEarned);
        GameStateManager.CurrentState = GameState.Restart;
        // SoftEarned must survive Complete, where the result is shown, and is cleared by Restart.
        Assert.Equal(0, CurrencyManager.SoftEarned);
    }

    [GameFact]
    public void ASingleUseVideoButtonPaysDoubleForAWatchedVideoOnlyAndThenHides()
    {
        Spawn(new CurrencyManager());
        User.adTotal = 10;
        var offer = new ButtonWatchAdToGetCurrency { maxInSession = 1, rewardLabel = _counter };
        Spawn(new Button(), offer);

        offer.button!.OnClick.Invoke();
        // The click alone pays nothing. The money comes with the ShowSuccess result, which also
        // uses up the single offer allowed by maxInSession and deactivates its owner.
        Assert.Equal(("750", 0, true), (_counter.Text, CurrencyManager.TotalSoft, offer.Owner.Active));

        offer.OnVideoResult(AdEvent.ShowSuccess, AdType.Reward);
        Assert.Equal((750, false), (CurrencyManager.TotalSoft, offer.Owner.Active));
    }
}
