namespace Hangtime.Content.Screens;

/// <summary>
/// Lends the garage's counters, coins and balance buttons to the purse while the garage is open: a grant then flies in
/// as coins, and the purse counts it up as they arrive; a spend counts down at once; a tap on a balance opens the shop.
/// </summary>
public sealed class PurseCounters : Component
{
    public required Label softLabel;
    public required Label hardLabel;
    public required ParticleLockAt softParticle;
    public required ParticleLockAt hardParticle;
    public required Transform softTarget;
    public required Transform hardTarget;
    public required Button softButton;
    public required Button hardButton;

    protected override void OnCreate()
    {
        softParticle.OnTarget += _ => CurrencyManager.instance?.OnParticlesArrived(CurrencyType.Soft);
        hardParticle.OnTarget += _ => CurrencyManager.instance?.OnParticlesArrived(CurrencyType.Hard);
        CurrencyManager.OpensTheShop(softButton);
        CurrencyManager.OpensTheShop(hardButton);
    }

    protected override void OnEnable()
    {
        softLabel.Write(CurrencyManager.TotalSoft, "0");
        hardLabel.Write(CurrencyManager.TotalHard, "0");
        if (CurrencyManager.instance is not { } purse)
            return;

        (purse.softButton, purse.softLabel, purse.softParticle, purse.softFXPos) = (softButton, softLabel, softParticle, softTarget);
        (purse.hardButton, purse.hardLabel, purse.hardParticle, purse.hardFXPos) = (hardButton, hardLabel, hardParticle, hardTarget);
    }

    protected override void OnDisable()
    {
        if (CurrencyManager.instance is not { } purse || purse.softLabel != softLabel)
            return;

        (purse.softButton, purse.softLabel, purse.softParticle, purse.softFXPos) = (null, null, null, null);
        (purse.hardButton, purse.hardLabel, purse.hardParticle, purse.hardFXPos) = (null, null, null, null);
    }
}
