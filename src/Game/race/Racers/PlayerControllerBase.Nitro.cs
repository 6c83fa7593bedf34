public partial class PlayerControllerBase
{
    /// <summary>
    /// In seconds.
    /// </summary>
    private const float RefillTime = 0.2f;

    public enum ModifierType
    {
        Point = 0,
        Percent = 1,
    }

    /// <summary>Pours energy into the tank over a moment rather than at once.</summary>
    public void AddEnergy(float energy, ModifierType modifier, bool isActiveNow)
    {
        if (carController is not { } car)
            return;

        // A percentage is of the full tank, not of what is left: 25 with a tank of 8 gives 2.
        if (modifier == ModifierType.Percent)
            energy = car.maxNoS * energy / 100;
        Run(Refill(car, energy, isActiveNow));
    }

    public void SetMaxNosEnergy()
    {
        if (carController is not { } car)
            return;

        car.NoS = 0;
        car.AddNosEnergy(car.maxNoS);
    }

    private static IEnumerator<Wait> Refill(CarController car, float energy, bool isActiveNow)
    {
        if (!car.isActiveNos)
            car.softActive = true;

        // An energy of 2 gives a rate of 10 a second, so a frame of 0.016 s pours 0.16. Capping
        // each portion at what is left keeps a long frame from pouring too much.
        float rate = energy / RefillTime, left = energy;
        for (float elapsed = 0; elapsed < RefillTime && left > 0; elapsed += Clock.Delta)
        {
            yield return Wait.NextFrame;
            float portion = MathF.Min(rate * Clock.Delta, left);
            car.AddNosEnergy(portion);
            left -= portion;
        }

        // Only after the pouring, so the boost starts with the new energy in the tank.
        if (isActiveNow)
            car.ClickToActiveSoftNOS();
    }
}
