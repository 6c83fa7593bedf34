namespace Hangtime.Content.Screens;

/// <summary>
/// Lends the garage's counters and coins to the purse while the garage is open: a grant then flies in as coins, and
/// the counter counts up as they arrive; a spend counts down at once.
/// </summary>
public sealed class PurseCounters : Component
{
    public required Label softLabel;
    public required Label hardLabel;
    public required ParticleLockAt softParticle;
    public required ParticleLockAt hardParticle;
    public required Transform softTarget;
    public required Transform hardTarget;

    protected override void OnCreate()
    {
        softParticle.OnTarget += _ => Arrived(softLabel, ref CurrencyManager.SoftChanged, CurrencyManager.TotalSoft);
        hardParticle.OnTarget += _ => Arrived(hardLabel, ref CurrencyManager.HardChanged, CurrencyManager.TotalHard);
    }

    protected override void OnEnable()
    {
        softLabel.Write(CurrencyManager.TotalSoft, "0");
        hardLabel.Write(CurrencyManager.TotalHard, "0");
        if (CurrencyManager.instance is not { } purse)
            return;

        (purse.softLabel, purse.softParticle, purse.softFXPos) = (softLabel, softParticle, softTarget);
        (purse.hardLabel, purse.hardParticle, purse.hardFXPos) = (hardLabel, hardParticle, hardTarget);
    }

    protected override void OnDisable()
    {
        if (CurrencyManager.instance is not { } purse || purse.softLabel != softLabel)
            return;

        (purse.softLabel, purse.softParticle, purse.softFXPos) = (null, null, null);
        (purse.hardLabel, purse.hardParticle, purse.hardFXPos) = (null, null, null);
    }

    // Several coins arrive; the first one counts the grant in.
    private static void Arrived(Label label, ref int pending, int balance)
    {
        if (pending > 0)
            label.DONumber(balance - pending, balance);
        pending = 0;
    }
}
