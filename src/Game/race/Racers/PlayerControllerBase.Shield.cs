public partial class PlayerControllerBase
{
    private const float ShieldLength = 10;

    private Routine? shieldRoutine;

    /// <summary>
    /// Seconds granted since the shield went up, against which the remaining shieldTime is
    /// measured.
    /// </summary>
    public float totalShieldTime { get; private set; }

    public float shieldTime { get; private set; }

    public void AddShieldAmount(int amount) => statistics.shieldAmount += amount;

    /// <summary>One use takes exactly one from the stock.</summary>
    public void ActiveShield()
    {
        if (statistics.shieldAmount <= 0)
            return;

        statistics.shieldAmount -= 1;
        // The player's stored stock shrinks along with the car's; a computer driver has none to
        // pay from.
        if (!isBot && DataManager.UserData is { } user)
            user.shield -= 1;
        DoShield(ShieldLength);
    }

    /// <summary>A second shield lengthens the one that runs.</summary>
    public void DoShield(float seconds)
    {
        // With 4 of 10 seconds left, another 10 makes 14 of 20, and the shield reads 0.7.
        totalShieldTime += seconds;
        shieldTime += seconds;
        // The running countdown reads the new time by itself; a second one would take time off
        // twice a frame.
        if (shieldRoutine is not { IsRunning: true })
            shieldRoutine = Run(ShieldCountdown());
    }

    public void StopShield()
    {
        if (shieldRoutine is not { IsRunning: true })
            return;

        shieldRoutine.Stop();
        // A stopped routine does not reach its own EndShield.
        EndShield();
    }

    private IEnumerator<Wait> ShieldCountdown()
    {
        SetBodyLayer(uncontactLayer);
        statistics.PostValue(PlayerStatisticsId.SHIELDSTATE, 1);
        while (shieldTime > 0)
        {
            yield return Wait.NextFrame;
            shieldTime -= Clock.Delta;
            statistics.shield = MathF.Max(shieldTime, 0) / totalShieldTime;
        }

        EndShield();
    }

    /// <summary>
    /// Makes the body solid again, which is why Teleport stops the shield before it turns the car
    /// ghostly.
    /// </summary>
    private void EndShield()
    {
        statistics.shield = 0;
        (shieldRoutine, totalShieldTime, shieldTime) = (null, 0, 0);
        SetBodyLayer(carLayer);
        statistics.PostValue(PlayerStatisticsId.SHIELDSTATE, 0);
    }
}
