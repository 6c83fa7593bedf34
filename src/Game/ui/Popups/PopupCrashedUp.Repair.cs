/*
 * Settles the repair offer once the player has chosen. The wired button hides the popup first and
 * only then runs RepairByVideo or RepairByCash. Each mends the car through Repair and then calls
 * Report, which hands the outcome to the callback that came with the offer. That order lets the
 * race hear of a success with the car already mended.
 */
using Base.Ads;

public partial class PopupCrashedUp
{
    private const float LevelPointByVideo = 0.2f;
    private const float NoticeSeconds = 3;

    public void RepairByVideo() => AdsManager.ShowVideoReward(
        (result, _) =>
        {
            IsOnHideCancel = false;
            switch (result)
            {
                case AdEvent.ShowSuccess:
                    Repair();
                    Report(true);
                    // The free repair costs 0.2 level points and stops at zero: 0.5 becomes 0.3,
                    // while 0.1 becomes 0.
                    if (DataManager.UserData is { } user)
                        user.levelPoint = MathF.Max(user.levelPoint - LevelPointByVideo, 0);
                    break;

                // The video has only started; its end answers.
                case AdEvent.Show when !_videoStarted:
                    _videoStarted = true;
                    break;
                // Other results count as a refusal; after a success the callback has already been
                // taken, so nobody is told twice.
                default:
                    Report(false);
                    break;
            }
        },
        _placement,
        "repair_car_popup" + _modeSuffix);

    /// <summary>Too little cash leaves the car as it is and opens the shop, with nothing reported.</summary>
    public void RepairByCash()
    {
        if (CurrencyManager.TotalSoft < price)
        {
            UIToast.ShowNotice("Not enought " + CurrencyManager.SoftName, NoticeSeconds);
            PopupIAP.Show();
            return;
        }

        IsOnHideCancel = false;
        Repair();
        Report(true);
        CurrencyManager.AddSoft(-price, "on_repair", null, null, true);
        AdsManager.ShowInterstitial(
            (result, type) =>
            {
                if (result == AdEvent.ShowSuccess && type is AdType.Reward or AdType.RewardInter)
                    CurrencyManager.AddSoft(AdsManager.SoftCurrencyByReward, "on_repair_force_ad", null, null, true);
            },
            _placement,
            "repair_car_popup" + _modeSuffix,
            false);
    }

    private void Repair()
    {
        // A refusal has already dropped the controller, so a success that arrives after it mends
        // nothing.
        if (!_controller.IsAlive())
            return;

        _controller.RepairCar();
        _controller.carController?.canControl = _canControl;
    }

    /// <summary>The race hears of each offer once.</summary>
    private void Report(bool repaired)
    {
        (Action<bool>? result, _repairResult, _controller) = (_repairResult, null, repaired ? _controller : null);
        _videoStarted = false;
        result?.Invoke(repaired);
    }
}
