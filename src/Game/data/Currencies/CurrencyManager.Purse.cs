public partial class CurrencyManager
{
    private const float CountSeconds = 0.5f;

    /// <summary>
    /// Built anew at each access without losing anything, since the balance and the pending change
    /// live in static members of the manager.
    /// </summary>
    private Purse Soft => new(CurrencyType.Soft, softName, softLabel, softParticle, softFXPos);

    private Purse Hard => new(CurrencyType.Hard, hardName, hardLabel, hardParticle, hardFXPos);

    /// <summary>Either currency's balance and counter, so that one piece of code serves both.</summary>
    private readonly record struct Purse(
        CurrencyType Currency, string Name, Label? Label, ParticleLockAt? Particles, Transform? Target)
    {
        public int Balance
        {
            get => IsHard ? TotalHard : TotalSoft;
            set
            {
                if (IsHard)
                    TotalHard = value;
                else
                    TotalSoft = value;
            }
        }

        /// <summary>
        /// Returned by reference, so that assigning to it changes the static field itself.
        /// </summary>
        public ref int Pending => ref IsHard ? ref HardChanged : ref SoftChanged;

        private bool IsHard => Currency == CurrencyType.Hard;

        public void CountFrom(int start) => Label?.DONumber(start, Balance, CountSeconds, "#0");

        public void CountFromZero()
        {
            CountFrom(0);
            Label?.Text = "0";
        }

        /// <summary>Called for several particles of a burst; only the first counts.</summary>
        public void OnParticlesArrived()
        {
            // The balance already includes the grant: 200 added to 300 counts from 300 up to 500.
            // A spend leaves a negative amount here and is skipped, as Add has already counted it.
            if (Pending > 0)
                CountFrom(Balance - Pending);
            // Zero makes the burst's later arrivals fail the test above, so they don't restart the
            // count.
            Pending = 0;
        }
    }
}
