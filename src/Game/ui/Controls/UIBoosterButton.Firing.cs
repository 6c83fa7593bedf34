/*
 * Spends, refills and publishes the stock of nitro and shields, which lives in the user data and
 * not in the button. ActiveBuff fires when there is stock and lets ActiveSuccess take one; on an
 * empty stock it offers a video, whose success leads to AddItem. Both changes end in UpdateData,
 * whose static event makes each listening button of that type show the new amount.
 */
using Base.Ads;

// Firing a booster, and what it costs.
public partial class UIBoosterButton
{
    /// <summary>
    /// Whole pieces only: a shield value of 2.7 counts as 2. Without user data, or for None, it is
    /// 0.
    /// </summary>
    public static int StockOf(BoosterType type) => DataManager.UserData is not { } user ? 0 : type switch
    {
        BoosterType.Nitro => user.nitro,
        BoosterType.Shield => (int)user.shield,
        _ => 0,
    };

    /// <summary>
    /// Does nothing outside play or while the booster runs, so a second press cannot spend another
    /// piece.
    /// </summary>
    public void ActiveBuff()
    {
        if (GameStateManager.CurrentState != GameState.Play || isBoosterActive)
            return;

        if (amount <= 0)
        {
            GetByAds();
            return;
        }

        VibrationManager.Vibrate(1);
        GameplayController.PlayerController?.SetMaxNosEnergy();
        SetInputToController(1);
        ActiveSuccess();
    }

    public void GetByAds()
    {
        string mode = DataManager.StageDatas?.currentLevel?.mode.ToString() ?? "";
        AdsManager.ShowVideoReward(
            (result, _) =>
            {
                // Any other result of the video adds nothing.
                if (result == AdEvent.ShowSuccess)
                    AddItem(getByAds);
            },
            type.ToString(),
            $"{type}_{mode}");
    }

    public void AddItem(int value)
    {
        if (DataManager.UserData is not { } user)
            return;

        if (type == BoosterType.Nitro)
            user.nitro += value;
        else if (type == BoosterType.Shield)
            user.shield += value;
        UpdateData();
    }

    /// <summary>
    /// With a player's car, ActiveShield does the taking; the profile is reduced here only when
    /// there is none.
    /// </summary>
    public void ActiveSuccess()
    {
        if (DataManager.UserData is not { } user)
            return;

        if (type == BoosterType.Nitro)
            user.nitro -= 1;
        else if (type == BoosterType.Shield && PlayerRacer is { } racer)
            racer.ActiveShield();
        else if (type == BoosterType.Shield)
            user.shield -= 1;
        UpdateData();
    }

    /// <summary>Tells every button of this kind the stock, and hands the shields to the player's car.</summary>
    public void UpdateData()
    {
        if (type == BoosterType.None)
            return;

        // Comes before the event, so the car already holds the new stock when listeners run.
        if (type == BoosterType.Shield && PlayerRacer is { } racer)
            HandShields(racer);
        OnAmountUpdate?.Invoke(type, StockOf(type));
    }

    public void SetInputToController(float value)
    {
        if (type == BoosterType.Nitro)
            MobileButtons.SetBoosterInput(value);
        else if (type == BoosterType.Shield)
            MobileButtons.SetShieldInput(value);
    }

    /// <summary>
    /// Null for a bot or when no car exists, and shields are then counted in the profile alone.
    /// </summary>
    private static PlayerControllerBase? PlayerRacer =>
        GameplayController.PlayerController is { isBot: false } racer ? racer : null;

    // The car counts its own shields and takes the one it raises from the profile too: a use costs one, not two.
    private static void HandShields(PlayerControllerBase racer)
    {
        // Adds only the difference: a stock of 5 with 3 held adds 2, and a stock of 2 with 4 held
        // adds -2. Repeated calls therefore change nothing more.
        int stock = StockOf(BoosterType.Shield), held = (int)racer.statistics.shieldAmount;
        if (stock != held)
            racer.AddShieldAmount(stock - held);
    }

    /// <summary>
    /// Repeats the hand-over as play starts, for a car that did not exist yet when the button was
    /// enabled.
    /// </summary>
    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current == GameState.Play)
            UpdateData();
    }
}
